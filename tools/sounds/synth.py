"""Instruments and signal helpers. A sound is a one-dimensional array of samples."""

import numpy as np

RATE = 44100
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def pitch(note):
    """The frequency of a note such as "E5". Everything is in C major, so any two sounds agree."""
    return 440 * 2 ** ((SEMITONES[note[0]] - 9) / 12 + int(note[1]) - 4)


def clock(seconds):
    return np.arange(round(seconds * RATE)) / RATE


def shape(sound, attack=0.004, release=0.02):
    """Rounds off both ends, so that the sound neither starts nor stops with a click."""
    t = np.arange(len(sound)) / RATE
    rise, fall = np.minimum(t / attack, 1), np.minimum(t[::-1] / release, 1)
    return sound * (np.sin(rise * np.pi / 2) * np.sin(fall * np.pi / 2)) ** 2


def mix(*parts):
    """Sums (start in seconds, sound) pairs."""
    starts = [round(start * RATE) for start, _ in parts]
    total = np.zeros(max(start + len(sound) for start, (_, sound) in zip(starts, parts)))
    for start, (_, sound) in zip(starts, parts):
        total[start:start + len(sound)] += sound
    return total


def run(instrument, notes, step, **options):
    """Plays the notes of a string one after another; a step of 0 makes a chord."""
    return mix(*((i * step, instrument(note, **options)) for i, note in enumerate(notes.split())))


def band(sound, low, high):
    """A gentle band-pass filter."""
    f = np.fft.rfftfreq(len(sound), 1 / RATE) + 1e-9
    return np.fft.irfft(np.fft.rfft(sound) / np.sqrt((1 + (low / f) ** 4) * (1 + (f / high) ** 6)), len(sound))


def noise(seconds, low, high, seed=0):
    hiss = band(np.random.default_rng(seed).standard_normal(round(seconds * RATE)), low, high)
    return hiss / np.abs(hiss).max()


def echo(sound, size, seconds, seed=0):
    """The reverberation of a small room, `size` samples long. What does not fit wraps round to the start."""
    t = clock(seconds)
    response = noise(seconds, 250, 5000, seed) * np.exp(-6.9 * t / seconds) * np.minimum(t / 0.02, 1)
    response /= np.sqrt(np.sum(response ** 2))
    return np.fft.irfft(np.fft.rfft(sound, size) * np.fft.rfft(response, size), size)


def room(sound, amount=0.12, seconds=0.6):
    return mix((0, sound), (0, amount * echo(sound, len(sound) + round(seconds * RATE), seconds)))


def struck(note, decay, partials, attack):
    """A ringing body, from (frequency ratio, level, share of the decay time) for each partial."""
    t, base = clock(decay * 6), pitch(note)
    tone = sum(level * np.sin(2 * np.pi * base * ratio * t) * np.exp(-t / (decay * share))
               for ratio, level, share in partials if base * ratio < 12000)
    return shape(tone, attack, decay)


def marimba(note, decay=0.11):
    return struck(note, decay, [(1, 1, 1), (2, 0.08, 0.6), (4, 0.3, 0.25), (10, 0.05, 0.08)], 0.003)


def bell(note, decay=0.2):
    return struck(note, decay, [(1, 1, 1), (2, 0.28, 0.55), (3.01, 0.12, 0.35), (5.4, 0.04, 0.15)], 0.004)


def coin(note, decay=0.05):
    return struck(note, decay, [(1, 1, 1), (2.76, 0.2, 0.4), (5.4, 0.06, 0.2)], 0.002)


def wood(note, decay=0.016):
    return struck(note, decay, [(1, 1, 1), (2.3, 0.4, 0.5), (3.9, 0.15, 0.3)], 0.0015)


def pluck(note, decay=0.16):
    return struck(note, decay, [(n, np.sin(n * 0.7) / n ** 1.3, n ** -0.7) for n in range(1, 11)], 0.004)


def bass(note, decay=0.2):
    # The overtones carry the line on speakers that are too small for the fundamental.
    return struck(note, decay, [(1, 1, 1), (2, 0.6, 0.8), (3, 0.3, 0.5), (4, 0.12, 0.35)], 0.008)


def held(frequency, levels):
    """A steady tone whose frequency is given for every sample, from the levels of its harmonics."""
    phase = 2 * np.pi * np.cumsum(frequency) / RATE
    return sum(level * np.sin(phase * n) for n, level in enumerate(levels, 1))


def wavering(note, seconds):
    t = clock(seconds)
    return pitch(note) * (1 + 0.005 * np.sin(2 * np.pi * 5.5 * t) * np.minimum(t / 0.3, 1))


def horn(note, seconds=0.1):
    return shape(held(wavering(note, seconds), [1, 0.55, 0.35, 0.16, 0.08, 0.03]), 0.018, seconds * 0.45)


def flute(note, seconds):
    return shape(held(wavering(note, seconds), [1, 0.16, 0.07]), 0.04, min(0.12, seconds * 0.4))


def pad(note, seconds):
    voices = (held(np.full(round(seconds * RATE), pitch(note) * detune), [1, 0.3, 0.12]) for detune in (0.998, 1.002))
    return shape(sum(voices), seconds * 0.25, seconds * 0.35)


def bloop(start, end, decay=0.035):
    """A bubble that slides from one note to another."""
    t = clock(decay * 6)
    slide = pitch(end) + (pitch(start) - pitch(end)) * np.exp(-t / (decay * 0.55))
    return shape(held(slide, [1, 0.14, 0.04]) * np.exp(-t / decay), 0.004, decay)


def rev(start, end, seconds):
    """A toy engine."""
    t = clock(seconds)
    tone = held(np.geomspace(pitch(start), pitch(end), len(t)), [1, 0.8, 0.55, 0.35, 0.2, 0.1, 0.05])
    return shape(tone * (1 + 0.45 * np.sin(2 * np.pi * 32 * t)), seconds * 0.2, seconds * 0.6)


def puff(low, high, decay, seed=0):
    return shape(noise(decay * 6, low, high, seed) * np.exp(-clock(decay * 6) / decay), 0.003, decay)


def whoosh(seconds, start, end):
    """Air whose colour moves from one frequency to another."""
    blend = np.linspace(0, 1, round(seconds * RATE))
    air = noise(seconds, start, start * 2) * (1 - blend) + noise(seconds, end, end * 2, seed=1) * blend
    return shape(air, seconds * 0.4, seconds * 0.6)


def loudness(sound, window=0.2):
    """The level of the loudest stretch in dB, weighted roughly as the ear hears it."""
    size = round(window * RATE)
    padded = np.pad(sound, size)
    f = np.fft.rfftfreq(len(padded), 1 / RATE)
    weight = f ** 2 / (f ** 2 + 100 ** 2) * (1 + 0.58 * f ** 2 / (f ** 2 + 1700 ** 2))
    energy = np.cumsum(np.fft.irfft(np.fft.rfft(padded) * weight, len(padded)) ** 2)
    return 10 * np.log10(np.max(energy[size:] - energy[:-size]) / size)
