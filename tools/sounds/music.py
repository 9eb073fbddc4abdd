"""The background tune: a verse, the verse again with bells, a chorus and a quiet bridge that leads back."""

import numpy as np

from synth import RATE, bass, bell, bloop, echo, flute, marimba, mix, pad, pluck, puff, run, wood

BEAT = 60 / 112
BAR = 4 * BEAT
SWING = 0.57

# Root, fifth, and the notes that are strummed.
CHORDS = {
    "C": ("C3", "G2", "G3 C4 E4 G4"),
    "Dm": ("D3", "A2", "A3 D4 F4 A4"),
    "Em": ("E2", "B2", "G3 B3 E4 G4"),
    "F": ("F2", "C3", "A3 C4 F4 A4"),
    "G": ("G2", "D3", "G3 B3 D4 G4"),
    "Am": ("A2", "E2", "A3 C4 E4 A4"),
}

# A bar is its chord (or one for each half) and eight quavers: "-" holds a note, "." rests.
OPENING = [
    ("C", "E5 . G5 E5 C5 . D5 E5"),
    ("Am", "A4 . C5 E5 - . D5 C5"),
    ("F", "A4 . C5 F5 - E5 D5 C5"),
    ("G", "D5 - . G4 B4 D5 - ."),
    ("C", "E5 . G5 E5 C5 . D5 E5"),
    ("Am", "A5 . G5 E5 - . C5 E5"),
]
VERSE = OPENING + [("Dm", "F5 . E5 D5 - A4 C5 E5"), ("G", "D5 - - . . G4 C5 D5")]
SECOND_VERSE = OPENING + [("F G", "F5 E5 D5 C5 D5 . G4 B4"), ("C", "C5 - - . . C5 E5 G5")]
CHORUS = [
    ("F", "A5 - - G5 F5 - C5 -"),
    ("G", "G5 - - F5 D5 - B4 -"),
    ("Em", "G5 - - E5 B4 - E5 G5"),
    ("Am", "A5 - E5 - C5 - . ."),
    ("Dm", "F5 - - E5 D5 - A4 D5"),
    ("G", "B4 - D5 - G5 - - F5"),
    ("C Am", "E5 - G5 - A5 - E5 C5"),
    ("Dm G", "D5 - F5 - G5 - - ."),
]
BRIDGE = [
    ("Am", "E5 - - . . . C5 D5"),
    ("F", "C5 - - . . . . ."),
    ("C", "G5 - - . . . E5 G5"),
    ("G", "D5 - - . . . . ."),
    ("Am", "E5 - - . A5 - G5 E5"),
    ("F", "C5 - - . A4 - C5 ."),
    ("Dm", "D5 - . F5 - . A5 ."),
    ("G", "G5 - . . G4 A4 B4 D5"),
]


class Tape:
    """A stereo loop: what rings on past the end is added to the start, so there is no seam."""

    def __init__(self, bars):
        self.samples = np.zeros((2, round(bars * BAR * RATE)))
        self.touch = np.random.default_rng(1)

    def add(self, bar, quaver, sound, level, pan=0):
        start = round((bar * BAR + (quaver // 2 + quaver % 2 * SWING) * BEAT) * RATE)
        places = (start + np.arange(len(sound))) % self.samples.shape[1]
        level *= self.touch.uniform(0.88, 1)
        self.samples[:, places] += np.outer(np.sqrt([1 - pan, 1 + pan]), sound * level)


def melody(tape, bar, quavers, voices):
    quavers = quavers.split()
    for i, note in enumerate(quavers):
        if note in "-.":
            continue
        length = next(n for n, later in enumerate(quavers[i + 1:] + ["."], 1) if later != "-")
        for voice, level, pan in voices:
            tape.add(bar, i, voice(note, length * BEAT / 2), level, pan)


def harmony(tape, bar, chords, quiet):
    names = chords.split()
    for half, name in enumerate((names[0], names[-1])):
        root, fifth, notes = CHORDS[name]
        start, changed = half * 4, half == 0 or len(names) > 1
        tape.add(bar, start, bass(root if changed else fifth), 0.55)
        if changed:
            tape.add(bar, start, run(pad, notes, 0, seconds=BAR / len(names) * 1.15), 0.022, 0.3)
        if quiet:
            for i, note in enumerate(notes.split()[::-1 if half else 1]):
                tape.add(bar, start + i, pluck(note, 0.22), 0.3, -0.4)
        else:
            tape.add(bar, start + 3, bass(root, 0.07), 0.35)
            tape.add(bar, start + 2, run(pluck, notes, 0.011, decay=0.13), 0.24, -0.4)
            tape.add(bar, start + 3, run(pluck, notes, 0.007, decay=0.05), 0.13, -0.4)


def drums(tape, bar, quiet):
    for i in range(8):
        tape.add(bar, i, puff(5000, 10000, 0.018, seed=i), 0.26 if i % 2 else 0.15, 0.5)
    for i in (2, 6):
        snap = mix((0, puff(1200, 5000, 0.028, seed=i)), (0, 0.45 * wood("G4")))
        tape.add(bar, i, snap, 0.14 if quiet else 0.45, 0.1)
    if not quiet:
        for i in (0, 4):
            tape.add(bar, i, bloop("C3", "G1", 0.05), 0.55)
    if bar % 8 == 7:
        for i, note in zip((5, 6, 7), ("C6", "G5", "E5")):
            tape.add(bar, i, wood(note, 0.022), 0.2, 0.6 - 0.3 * (i - 5))


def background():
    mallets = (lambda note, seconds: marimba(note, 0.13 + seconds * 0.12), 0.55, 0.1)
    bells = (lambda note, seconds: bell(note, 0.25 + seconds * 0.2), 0.3, 0.25)
    high_bells = (lambda note, _: bell(note[0] + str(int(note[1]) + 1)), 0.09, 0.45)
    sections = [
        (VERSE, [mallets], False),
        (SECOND_VERSE, [mallets, high_bells], False),
        (CHORUS, [(flute, 0.24, 0.1), (mallets[0], 0.2, -0.2)], False),
        (BRIDGE, [bells], True),
    ]
    bars = [(bar, voices, quiet) for section, voices, quiet in sections for bar in section]
    tape = Tape(len(bars))
    for number, ((chords, quavers), voices, quiet) in enumerate(bars):
        melody(tape, number, quavers, voices)
        harmony(tape, number, chords, quiet)
        drums(tape, number, quiet)
    return np.array([side + 0.16 * echo(side, len(side), 1.2, seed) for seed, side in enumerate(tape.samples)])
