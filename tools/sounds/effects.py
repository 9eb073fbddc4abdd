"""The sound effects, each with the loudness it is levelled to.

Those under Game/ are named after their sound id; "_2", "_3" and so on are alternatives that the game picks from at
random, for the effects that repeat most. The others are asked for by name on the reward screens.
"""

import numpy as np

from synth import RATE, bell, bloop, coin, horn, marimba, mix, pluck, puff, rev, room, run, whoosh, wood

# The more often a sound is heard, the softer it is.
AMBIENT, SOFT, NORMAL, FANFARE = -31, -24, -20, -17

WHEEL_SECONDS = 4
SEAMLESS = {"slot_roll"}


def shower(notes, step):
    """Coins that fall unevenly and die away."""
    notes = notes.split()
    offsets = np.random.default_rng(len(notes)).uniform(0, step * 0.4, len(notes))
    return mix(*((i * step + offsets[i] * (i > 0), coin(note) * (1 - 0.6 * i / len(notes)))
                 for i, note in enumerate(notes)))


def slowing_wheel(pegs=44):
    moments = WHEEL_SECONDS * (1 - (1 - np.arange(pegs) / pegs) ** 0.45) * 1.15
    return mix(*((moment, wood("G5" if i % 2 else "C6")) for i, moment in enumerate(moments)))


def rolling_reels(step=0.07):
    notes = "C5 E5 G5 E5 D5 G5 A5 G5 C5 E5 G5 C6 A5 G5 E5 D5"
    size = round(step * len(notes.split()) * RATE)
    once = run(marimba, notes, step, decay=0.035)
    # The last notes ring on into the start of the next round.
    return np.pad(once, (0, 2 * size - len(once))).reshape(2, size).sum(axis=0)


def alternatives(name, level, sounds):
    return {name + (f"_{i}" if i > 1 else ""): (level, sound) for i, sound in enumerate(sounds, 1)}


def board():
    honks = [("E4 G4", "E4 G4"), ("E4 G4", "G4 C5"), ("G4 C5", "E4 G4")]
    return {
        # A merge plays both: the body and the sparkle.
        "Game/Merge": (NORMAL, mix((0, bloop("C4", "C5", 0.05)), (0, 0.25 * whoosh(0.14, 500, 1800)))),
        **alternatives("Game/MergeCompleted", NORMAL,
                       [room(run(marimba, notes, 0.055)) for notes in ("E5 G5 C6", "G5 C6 E6", "D5 G5 D6")]),
        "Game/Stars": (SOFT, room(run(bell, "G6 A6 C7", 0.04, decay=0.07))),
        "Game/Backward": (SOFT, bloop("C5", "E4", 0.04)),
        "Game/TapOnItem": (SOFT, marimba("A4", 0.05)),
        **alternatives("Game/ItemTouchTalk", SOFT,
                       [mix((0, run(horn, first, 0, seconds=0.08)), (0.11, run(horn, second, 0, seconds=0.13)))
                        for first, second in honks]),
        "Game/PutItemsEarning": (SOFT, rev("G2", "G3", 0.32)),
        "Game/PutItemsBack": (SOFT, rev("E3", "G2", 0.28)),
        "Game/ItemPut": (SOFT, mix((0, 0.4 * wood("C5")), (0.03, run(pluck, "G4 E5", 0.06, decay=0.08)))),
        "Game/Buy": (NORMAL, room(mix((0, 0.6 * coin("G5")), (0.06, bell("C6", 0.09))))),
        "Game/CrateAppeared": (AMBIENT, whoosh(0.26, 1600, 450)),
        "Game/BoxAppear": (SOFT, mix((0, bloop("C4", "G3")), (0, 0.4 * wood("G4")), (0.11, 0.3 * wood("C5")))),
        "Game/BoxOpen": (NORMAL, mix((0, bloop("G4", "G5", 0.03)), (0, 0.5 * puff(900, 4000, 0.025)))),
    }


def money():
    return {
        # A finished lap. Several a second make a wind chime instead of one nagging note.
        **alternatives("Game/ExplodeCoins", AMBIENT, [bell(note, 0.045) for note in "G5 A5 C6 D6 E6".split()]),
        **alternatives("Game/Coins", AMBIENT + 3, [coin(note, 0.035) for note in "E6 G6 A6".split()]),
        "Game/Diamonds": (SOFT - 2, room(run(bell, "E6 E7", 0.03, decay=0.08), 0.25)),
        "Game/GoldCollect": (NORMAL, room(mix((0, coin("G6")), (0.07, coin("C7", 0.1)),
                                              (0.07, 0.6 * bell("C6", 0.1))))),
        "Game/OfflineGetCoins": (FANFARE, room(mix((0, shower("C6 G6 E6 A6 G6 C7 E6 D7 G6 C7 A6 E7", 0.055)),
                                                   (0, 0.5 * run(marimba, "C4 G4 E5", 0.03, decay=0.2))))),
        "Game/ClaimReward": (NORMAL, room(mix((0, run(pluck, "C5 E5 A5 G5", 0.07)), (0.21, 0.4 * bell("G6", 0.15))))),
    }


def interface():
    fanfare = mix((0, run(horn, "G4 C5 E5", 0.12, seconds=0.12)), (0.36, 0.5 * run(horn, "C5 E5 G5", 0, seconds=0.2)),
                  (0.6, 0.45 * run(horn, "C4 E5 G5 C6", 0, seconds=0.65)))
    return {
        "Game/TapOnButton": (SOFT, mix((0, bloop("E5", "G5", 0.02)), (0, 0.25 * wood("C6", 0.008)))),
        "Game/TapOnCraft": (SOFT, mix((0, wood("E5")), (0, 0.7 * bloop("C4", "E4", 0.025)))),
        "Game/UpgradeLevelUp": (NORMAL, room(run(pluck, "C5 D5 G5 C6", 0.045, decay=0.1))),
        # A level-up plays both: the brass and the bells.
        "Game/PlayerLevelUp": (FANFARE, room(fanfare, 0.2, 0.9)),
        "Game/LevelUp": (NORMAL, room(mix((0, marimba("C4")), (0.36, marimba("G4")),
                                          (0.6, 0.6 * run(bell, "C6 E6 G6 C7 G6 E7", 0.07))), 0.2, 0.9)),
        "Game/WelcomeBackDialog": (NORMAL, room(run(marimba, "G4 C5 E5 D5 G5", 0.13, decay=0.18), 0.2)),
        "Game/NoticeMissionCompleted": (NORMAL, room(run(bell, "G5 E6 C6", 0.13), 0.2)),
        # A balloon plays both: the pop and the confetti.
        "Game/BalloonClick": (NORMAL, mix((0, bloop("A5", "A4", 0.025)), (0, 0.7 * puff(500, 3500, 0.018)))),
        "Game/ClickBalloon": (SOFT, room(run(bell, "E6 C6 A6 G6", 0.06, decay=0.08))),
        "Game/ClickSpin": (SOFT, mix((0, 0.5 * wood("G4")), (0, whoosh(0.45, 350, 1700)))),
        "Game/Wheel": (SOFT, slowing_wheel()),
        "Game/LuckyRewardAppear": (FANFARE, room(mix((0, run(pluck, "C5 D5 E5 G5 A5", 0.04)),
                                                     (0.22, 0.5 * run(bell, "C6 E6 G6", 0.015, decay=0.26))), 0.2)),
    }


def reward_screens():
    reel_stops = {f"slot_stop{reel}": (NORMAL, mix((0, 0.7 * bloop("G4", "C4", 0.025)), (0, bell(note, 0.09))))
                  for reel, note in enumerate("C5 E5 G5".split(), 1)}
    return {
        "btnClick": (SOFT, bloop("D5", "G5", 0.02)),
        "click": (SOFT, bloop("G5", "C6", 0.02)),
        "back": (SOFT, run(marimba, "G5 C5", 0.06, decay=0.04)),
        "error_popup": (NORMAL, run(marimba, "F4 D4", 0.14)),
        "reward_popup": (FANFARE, room(mix((0, run(marimba, "G4 C5 E5 G5", 0.07)),
                                           (0.28, 0.6 * run(bell, "C6 G6", 0.02, decay=0.24))), 0.2)),
        "click_money": (NORMAL, room(shower("E6 A6 G6 C7", 0.045))),
        "reward_receive": (NORMAL, room(mix((0, shower("G6 E6 C7 A6 D7 G6 E7", 0.06)), (0, 0.6 * bell("C5"))))),
        "spin": (NORMAL, mix((0, bloop("G3", "G4", 0.06)), (0.02, 0.5 * whoosh(0.35, 400, 2000)))),
        "spin_reset": (SOFT, bloop("G4", "C5", 0.03)),
        "wheel_roll": (SOFT - 3, wood("A5")),
        "wheel_prize": (FANFARE, room(run(bell, "C6 G5 C6 E6 G6", 0.09), 0.2)),
        "wheel_times": (FANFARE, room(mix((0, run(pluck, "C5 E5 G5", 0.05)), (0.22, run(pluck, "E5 G5 C6", 0.05)),
                                          (0.44, run(bell, "G5 C6 E6", 0.05))))),
        "wheel_lose": (NORMAL, room(run(pluck, "E4 D4 C4 A3", 0.16))),
        "slot_roll": (SOFT, rolling_reels()),
        **reel_stops,
    }


def effects():
    return {**board(), **money(), **interface(), **reward_screens()}
