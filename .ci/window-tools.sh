# Sourced by the checks that drive a real window. Puts the calling script under a virtual screen with a window
# manager, and gives it a scratch folder ($work) and the verbs below. Points are virtual pixels from the top left.

if [[ -z ${ON_VIRTUAL_SCREEN:-} ]]; then
  exec env -u WAYLAND_DISPLAY ON_VIRTUAL_SCREEN=1 xvfb-run -a -s '-screen 0 1920x1200x24 -noreset' "$0" "$@"
fi

set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
work=$(mktemp -d)
trap 'kill -KILL $(jobs -p) 2>/dev/null || true; wait 2>/dev/null; rm -rf "$work"' EXIT
export SDL_AUDIO_DRIVER=dummy

fail() {
  echo "FAILED: $*" >&2
  cat "$work/log" >&2
  exit 1
}

# Repeats a command until it succeeds, since the window runs at its own pace.
eventually() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    ((SECONDS < deadline)) || fail "$*"
    sleep 0.1
  done
}

# launch PROGRAM DATA_FOLDER [OPTION...] sets $pid and $data; open_window also waits for $window.
launch() {
  data=$2
  # A background job would otherwise inherit "ignore Ctrl+C".
  env --default-signal=INT "$1" --data-dir "${@:2}" >"$work/log" 2>&1 &
  pid=$!
}

find_window() { window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Fusora$' 2>/dev/null); }

open_window() {
  launch "$@"
  eventually find_window
}

has_exited() { ! kill -0 "$pid" 2>/dev/null; }

expect_clean_exit() {
  eventually has_exited
  wait "$pid" || fail "exit code $?"
  ! grep -q Exception "$work/log" || fail "an exception was logged"
}

close_window() {
  xdotool windowactivate --sync "$window"
  xdotool key alt+F4
  expect_clean_exit
}

saved() { sqlite3 -readonly "$data/prefs.db" "SELECT value FROM prefs WHERE key = '$1'" 2>/dev/null; }
saved_is() { [[ $(saved "$1") == "$2" ]]; }
expect_saved() { eventually saved_is "$@"; }

resize() {
  xdotool windowmove "$window" 0 0 windowsize "$window" "$1" "$2"
  eventually has_size "$1" "$2"
}

has_size() { [[ $(xdotool getwindowgeometry "$window") == *"Geometry: $1x$2" ]]; }

point_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local tall=$((HEIGHT * 1152 < WIDTH * 2048 ? HEIGHT : WIDTH * 2048 / 1152))
  xdotool mousemove --window "$window" \
    $((WIDTH / 2 + ($1 - 576) * tall / 2048)) $((HEIGHT / 2 + ($2 - 1024) * tall / 2048))
}

click() {
  point_at "$1" "$2"
  xdotool click 1
}

drag() {
  point_at "$1" "$2"
  xdotool mousedown 1
  for part in 1 2 3 4; do
    sleep 0.05
    point_at $(($1 + ($3 - $1) * part / 4)) $(($2 + ($4 - $2) * part / 4))
  done
  xdotool sleep 0.1 mouseup 1
}

screenshot() { import -silent -window "$window" "$1"; }

touch "$work/log"
openbox --startup "touch $work/managed" >/dev/null 2>&1 &
disown
eventually test -e "$work/managed"
