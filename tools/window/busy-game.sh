# Sourced by the measurements of the real program. $game is the program: $FUSORA, or else the Release build.
source "$(dirname "$0")/../../.ci/window-tools.sh"
game=${FUSORA:-src/Fusora.Desktop/bin/Release/net10.0/Fusora.Desktop}

# write_save FOLDER LEVEL... is a game late in its course, with a driving car of each level.
write_save() {
  local slot=0 level
  mkdir -p "$1"
  {
    echo "CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES"
    for level in "${@:2}"; do
      echo "('ItemStatic-$((slot % 4))-$((slot / 4))', $level), ('ItemMoving-$((slot % 4))-$((slot / 4))', $level),"
      slot=$((slot + 1))
    done
    echo "('TutorialStep', 13), ('PlayerLevel', 30), ('PlayerLevelUnlocked', 25), ('PlayerDiamonds', 5000),"
    echo "('PlayerCoins', '2847'), ('PlayerCoinsUnit', 4), ('RateOpened', 1);"
  } | sqlite3 "$1/prefs.db"
}

wait_for_board() { eventually grep -q 'Scene-Dev is on screen' "$work/log"; }
