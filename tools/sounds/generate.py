#!/usr/bin/env python3
"""Synthesises every file in resources/Audio and measures what the encoder made of it.

Needs numpy, and oggenc and oggdec from vorbis-tools. Fails when a clip is too hot, silent, late or clicks as it loops.
"""

import subprocess
import sys
from pathlib import Path

import numpy as np

from effects import SEAMLESS, effects
from music import background
from synth import RATE, loudness, shape

FOLDER = Path(__file__).resolve().parents[2] / "resources" / "Audio"
MUSIC_LOUDNESS = -19
FULL_SCALE = 32767
SILENCE = 10 ** (-60 / 20)
MAX_PEAK_DB, MAX_LEAD_MS = -3, 30


def level(sound, target):
    return sound * 10 ** ((target - loudness(np.atleast_2d(sound).mean(axis=0))) / 20)


def trim(sound):
    return shape(sound[:np.flatnonzero(np.abs(sound) > SILENCE)[-1]], attack=0.0005, release=0.015)


def encode(name, channels):
    """Writes the clip, and returns it as the game will hear it."""
    file = FOLDER / f"{name}.ogg"
    file.parent.mkdir(parents=True, exist_ok=True)
    pcm = np.round(channels.T * FULL_SCALE).astype("<i2").tobytes()
    # A fixed serial number keeps an unchanged clip's file unchanged.
    subprocess.run(["oggenc", "--quiet", "--raw", f"--raw-chan={len(channels)}", f"--raw-rate={RATE}", "--quality=5",
                    "--serial=1", f"--output={file}", "-"], input=pcm, check=True)
    heard = subprocess.run(["oggdec", "--quiet", "--raw", "--output=-", file], capture_output=True, check=True).stdout
    return np.frombuffer(heard, "<i2").reshape(-1, len(channels)).T / FULL_SCALE


def measure(name, heard, loops):
    """Prints one line of figures and tells whether they are in order."""
    peak = 20 * np.log10(np.abs(heard).max())
    lead = 1000 * np.flatnonzero(np.abs(heard).max(axis=0) > SILENCE)[0] / RATE
    # A loop must join as smoothly as it runs; any other clip must end in silence.
    jump = np.abs(heard[:, -1] - (heard[:, 0] if loops else 0)).max()
    limit = np.percentile(np.abs(np.diff(heard)), 90) if loops else 2 * SILENCE
    good = peak <= MAX_PEAK_DB and lead <= MAX_LEAD_MS and jump <= limit
    print(f"{name:30}{heard.shape[1] / RATE:6.2f} s  peak {peak:5.1f} dB"
          f"  loudness {loudness(heard.mean(axis=0)):5.1f} dB"
          f"  lead {lead:4.1f} ms  end step {jump:.4f}{'' if good else '  FAILED'}")
    return good


def main():
    clips = [("Music/Background", level(background(), MUSIC_LOUDNESS), True)]
    for name, (target, sound) in effects().items():
        sound, loops = level(sound, target), name in SEAMLESS
        clips.append((name, sound if loops else trim(sound), loops))
    results = [measure(name, encode(name, np.atleast_2d(sound)), loops) for name, sound, loops in clips]
    return 0 if all(results) else 1


if __name__ == "__main__":
    sys.exit(main())
