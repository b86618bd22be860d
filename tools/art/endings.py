"""The nine ending stories, page by page: one picture per page, named after the page's
animation state ("endleaf1", "endTalk2", ...). The last ending's fifteen pages are made by
endings_last.py.

    python3 tools/art/endings.py      -> content/pictures/endings/<state>.svg
"""

from __future__ import annotations

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from ending_kit import *  # noqa: E402,F401,F403
import help_pages as hp  # noqa: E402
from artkit import Embed  # noqa: E402


# ================================================================ the leaf (park, 40th leaf)

AUTUMN_SKY = (lighter(ACCENT, 0.72), lighter(HOT, 0.62))
AUTUMN_GROUND = mix(CLOVER, ACCENT, 0.55)


def autumn_park(svg, horizon=760, seed=1):
    sky(svg, *AUTUMN_SKY)
    cloud(svg, 230, 200, 0.9)
    cloud(svg, 730, 150, 0.7, opacity=0.9)
    ground(svg, horizon - 60, lighter(AUTUMN_GROUND, 0.3), bump=24, edge=False)
    tree(svg, 150, horizon + 10, 1.05, LEAF_RED)
    tree(svg, 820, horizon - 10, 0.95, ACCENT)
    ground(svg, horizon, AUTUMN_GROUND, bump=30)
    # the path through the park
    svg.add(path(f"M380 {H}Q420 {horizon + 150} 520 {horizon + 40}Q560 {horizon + 4} 600 {horizon}Q590 {horizon + 60} 660 {horizon + 160}Q720 {horizon + 300} 700 {H}Z",
                 fill=lighter(SAND, 0.2), stroke=darker(SAND, 0.15), sw=4))
    sprinkle_leaves(svg, (60, horizon + 40, 840, 360), seed, 26, (30, 46))


def endleaf1():
    svg = page()
    autumn_park(svg)
    # a few still falling
    for x, y, rot, c in ((120, 420, 30, ACCENT), (330, 330, -40, HOT), (660, 470, 60, LEAF_RED), (860, 560, -20, WOOD_LIGHT)):
        leaf(svg, x, y, 48, rot, c)
    for i, (x, rot) in enumerate(((640, -30), (672, 10), (706, -60), (740, 40), (770, -10), (690, 70), (724, -80))):
        leaf(svg, x, 958 - (i % 2) * 14, 52, rot, LEAF_COLOURS[i % 5])
    hp.basket(svg, 705, 1080, 220, False)
    cx, bottom, h = 380, 1090, 390
    who(svg, replace(SMILE, arms=(56, -10)), cx, bottom, h)
    hx, hy = hand(cx, bottom, h, 1, -10)
    leaf(svg, hx + 16, hy - 36, 64, 18, ACCENT)
    return finish(svg, e_leaf, HOT)


def endleaf2():
    svg = page()
    autumn_park(svg, horizon=860, seed=4)
    # every other leaf has gone dull; the new one is bright and clear
    dull = [mix(WOOD_LIGHT, RIM, 0.4), mix(WOOD_DARK, RIM, 0.5), mix(ACCENT, RIM, 0.6)]
    sprinkle_leaves(svg, (60, 900, 840, 250), 11, 14, (36, 50), dull)
    # its way down, in dots
    d = "M700 150Q860 260 640 360Q440 450 560 560"
    svg.add(path(d, None, WHITE, 6, 0.9, extra=' stroke-dasharray="2 18"'))
    leaf(svg, 560, 600, 110, -24, mix(HEART, HOT, 0.2), glow_it=True)
    sparkles(svg, [(470, 540, 22), (650, 560, 16), (600, 690, 12)], WHITE)
    who(svg, WONDER, 330, 1110, 420)
    return finish(svg, e_leaf, HOT)


def endleaf3():
    svg = page()
    wall(svg, WALL1)
    window(svg, 120, 150, 300, 300, lighter(COLD, 0.4), lighter(COLD, 0.7), "rain", seed=2)
    floor(svg, 860)
    # a warm lamp and an open book on the desk
    table(svg, 380, 760, 520, 44)
    glow(svg, 800, 560, 260, ACCENT, 0.55)
    svg.add(rect(786, 600, 28, 160, 10, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=4))
    svg.add(path("M730 610H870L840 520H760Z", fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=4))
    svg.add(ellipse(800, 762, 60, 10, fill=darker(WOOD_DARK, 0.1)))
    # the book, open, the leaf pressed between its pages
    lx, ly, rx, ry = open_book(svg, 600, 744, 1.25)
    leaf(svg, rx, ry - 4, 96, 70, mix(HEART, HOT, 0.2))
    sparkles(svg, [(rx + 70, ry - 70, 16), (rx - 50, ry - 60, 11)], ACCENT)
    who(svg, HAPPY, 260, 1040, 380)
    return finish(svg, e_leaf, HOT)


# ================================================================ the talks (10th talk at home)


def first_room(svg, lamp=False, rain_seed=3, clock=False, shelf=True):
    """The first room, as the stories show it: peach wall with drops, the rainy window, a
    bookshelf, the rug."""
    wall(svg, WALL1, "drops")
    window(svg, 110, 170, 300, 280, lighter(COLD, 0.35), lighter(COLD, 0.7), "rain", seed=rain_seed)
    if shelf:
        place_picture(svg, "UI/Roomup/back_book(210x150)/9", 560, 250, 1.45)
    if clock:
        hp.clock(svg, 790, 170, 58)
    floor(svg, 860)
    svg.add(ellipse(480, 1030, 330, 80, fill=lighter(HEART, 0.6), stroke=lighter(HEART, 0.2), sw=5))
    svg.add(ellipse(480, 1030, 250, 56, fill=None, stroke=WHITE, sw=5, opacity=0.8))
    if lamp:
        glow(svg, 830, 640, 300, ACCENT, 0.5)


def endTalk1():
    svg = page()
    first_room(svg)
    cx, bottom, h = 380, 1060, 400
    who(svg, SHY, cx, bottom, h)
    sweat(svg, cx + 150, 720, 40)
    # its answer is a small, unsure balloon...
    speech(svg, cx - 10, 560, 150, 96, (0.1, 1.1), "dot")
    # ...while yours comes in from the side of the page
    speech(svg, 700, 610, 280, 124, (0.82, 2.2), "dots")
    return finish(svg, e_talk, ACCENT)


def endTalk2():
    svg = page()
    first_room(svg, clock=True)
    # the clock ticks in the quiet
    for a in (-50, -20, 20, 50):
        r = math.radians(a - 90)
        svg.add(line(790 + 80 * math.cos(r), 170 + 80 * math.sin(r), 790 + 100 * math.cos(r), 170 + 100 * math.sin(r), lighter(TEXT, 0.4), 4, 0.7))
    cx, bottom, h = 430, 1070, 380
    who(svg, Look(blush=0.4, eyes="dot", eye_drop=7, mouth="flat", arms=(40, 40)), cx, bottom, h, flip=True)
    # a long pause: a trail of dots drifting off and fading
    for i in range(7):
        svg.add(circle(600 + i * 48, 700 - i * 40, 13 - i, fill=lighter(TEXT, 0.35), opacity=0.85 - i * 0.1))
    sweat(svg, cx - 150, 760, 34)
    speech(svg, 230, 600, 130, 88, (0.2, 1.2), "none")
    return finish(svg, e_talk, ACCENT)


def endTalk3():
    svg = page()
    first_room(svg, lamp=True)
    cx, bottom, h = 480, 1070, 420
    who(svg, Look(blush=0.75, eyes="shine", mouth="smile", arms=(30, 30)), cx, bottom, h)
    speech(svg, cx + 190, 520, 180, 120, (-0.4, 1.3), "heart")
    hearts(svg, [(190, 620, 40), (780, 760, 30)])
    sparkles(svg, [(260, 520, 16), (700, 380, 14)], ACCENT)
    return finish(svg, e_talk, ACCENT)


# ================================================================ cooking (all ten dishes)


def kitchen(svg):
    wall(svg, WALL2, "tiles")
    place_picture(svg, "UI/Roomdown/back_shelf(240x130)/3", 520, 180, 1.6)
    floor(svg, 900, lighter(WOOD_LIGHT, 0.25))


def endcook1():
    svg = page()
    kitchen(svg)
    stand_picture(svg, "UI/Roomdown/back_gasrange(210x200)/4", 300, 930, 460)
    for x in (232, 252):
        steam(svg, x, 520, 90)
    cx, bottom, h = 680, 1080, 400
    who(svg, Look(blush=0.6, eyes="shine", mouth="smile", arms=(50, -30)), cx, bottom, h, flip=True)
    hx, hy = hand(cx, bottom, h, 1, -30, flip=True)
    # a wooden spoon, held up
    svg.add(g([rect(-7, -120, 14, 120, 6, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=3),
               ellipse(0, -132, 22, 30, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=3)],
              transform=f"translate({f(hx)} {f(hy + 10)}) rotate(-20)"))
    sparkles(svg, [(560, 560, 16), (820, 640, 12)], ACCENT)
    return finish(svg, e_pan, COLD)


def endcook2():
    svg = page()
    kitchen(svg)
    # the character peeks over a table full of dishes, seen from a little above
    who(svg, HAPPY, 480, 720, 330)
    top = f"M120 640H840L930 {H}H30Z"
    svg.add(path(top, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=5))
    cloth = f"M170 650H790L860 {H}H100Z"
    svg.add(path(cloth, fill=lighter(HEART, 0.6), stroke=darker(lighter(HEART, 0.6), 0.2), sw=4))
    for k in range(1, 6):
        y = 650 + k * 100
        xl = 170 - 70 * (y - 650) / 550
        svg.add(line(xl, y, W - xl, y, WHITE, 10, 0.6))
    for k in range(1, 8):
        x0, x1 = 170 + k * 620 / 8, 100 + k * 760 / 8
        svg.add(line(x0, 650, x1, H, WHITE, 10, 0.6))
    spots = [(230, 700, 0.62), (410, 700, 0.62), (590, 700, 0.62), (760, 700, 0.62),
             (190, 850, 0.72), (390, 850, 0.72), (580, 850, 0.72), (780, 850, 0.72)]
    for i, (x, y, k) in enumerate(spots):
        place_picture(svg, "rooms/first/delivery/food/%d" % i, x - 130 * k, y - 110 * k, k)
    # a steaming soup, and a salad that came out a little lopsided
    x, y = 300, 1030
    plate(svg, x, y + 30, 110)
    svg.add(ellipse(x, y + 20, 74, 28, fill=lighter(HOT, 0.1), stroke=darker(HOT, 0.25), sw=4))
    svg.add(ellipse(x - 14, y + 12, 22, 8, fill=WHITE, opacity=0.6))
    steam(svg, x - 10, y - 10, 60)
    steam(svg, x + 24, y - 10, 50)
    x, y = 660, 1030
    plate(svg, x, y + 30, 110)
    for dx, dy, c, r in ((-36, 14, CLOVER, 26), (6, 6, lighter(CLOVER, 0.2), 26), (34, 18, CLOVER, 24), (-8, 22, HEART, 14), (22, 30, ACCENT, 13), (-30, 30, HOT, 12)):
        svg.add(circle(x + dx, y + dy - 6, r, fill=c, stroke=darker(c, 0.25), sw=3))
    sparkles(svg, [(110, 560, 18), (850, 580, 16), (480, 360, 14)], ACCENT)
    return finish(svg, e_pan, COLD)


def endcook3():
    svg = page()
    kitchen(svg)
    table(svg, 120, 860, 720, 50, WOOD_LIGHT, cloth=lighter(CLOVER, 0.55))
    who(svg, Look(blush=0.95, eyes="happy", mouth="open", arms=(20, -20)), 480, 900, 420)
    hx, hy = hand(480, 900, 420, 1, -20)
    svg.add(g([rect(-5, -70, 10, 80, 5, fill=lighter(TEXT, 0.55), stroke=darker(TEXT, 0.1), sw=2.5),
               ellipse(0, -82, 16, 20, fill=lighter(TEXT, 0.55), stroke=darker(TEXT, 0.1), sw=2.5)],
              transform=f"translate({f(hx)} {f(hy)}) rotate(20)"))
    # a steaming bowl in front
    bx, by = 480, 900
    svg.add(ellipse(bx, by + 10, 150, 26, fill="#000000", opacity=0.12))
    svg.add(path(f"M{bx - 150} {by - 60}H{bx + 150}Q{bx + 140} {by + 20} {bx} {by + 20}Q{bx - 140} {by + 20} {bx - 150} {by - 60}Z", fill=lighter(COLD, 0.3), stroke=darker(COLD, 0.3), sw=5))
    svg.add(ellipse(bx, by - 60, 150, 26, fill=lighter(ACCENT, 0.4), stroke=darker(COLD, 0.3), sw=5))
    svg.add(circle(bx - 50, by - 64, 20, fill=WHITE, stroke=RIM, sw=3))
    svg.add(circle(bx - 50, by - 64, 9, fill=ACCENT))
    svg.add(ellipse(bx + 40, by - 60, 30, 10, fill=CLOVER, stroke=darker(CLOVER, 0.2), sw=3))
    for x in (bx - 80, bx + 10, bx + 90):
        steam(svg, x, by - 100, 80)
    hearts(svg, [(200, 420, 50), (760, 380, 40), (830, 560, 30)])
    return finish(svg, e_pan, COLD)


# ================================================================ the sea (10th feeding)


def beach(svg, horizon=560, tide=760, sky_top=lighter(COLD, 0.35), sky_bottom=lighter(COLD, 0.8), sea=SEA):
    sky(svg, sky_top, sky_bottom)
    svg.add(rect(0, horizon, W, tide - horizon + 40, 0, fill=svg.linear([(0, lighter(sea, 0.15)), (1, sea)])))
    waves(svg, 0, horizon + 50, W, 3, WHITE, 110, 0.7)
    d = f"M-20 {tide}Q200 {tide - 30} 420 {tide + 10}T980 {tide - 10}V{H + 20}H-20Z"
    svg.add(path(d, fill=svg.linear([(0, SAND), (1, darker(SAND, 0.06))])))
    svg.add(path(f"M-20 {tide}Q200 {tide - 30} 420 {tide + 10}T980 {tide - 10}", None, WHITE, 10, 0.85))


def endSea1():
    svg = page()
    beach(svg)
    cloud(svg, 220, 220, 0.9)
    cloud(svg, 760, 300, 0.6)
    # footprints behind, shells ahead
    for i in range(6):
        svg.add(ellipse(150 + i * 50, 1100 - i * 34 + (i % 2) * 16, 12, 7, fill=darker(SAND, 0.12), opacity=0.7))
    who(svg, Look(blush=0.5, eyes="shine", mouth="smile", arms=(60, 20)), 460, 1000, 380)
    bucket(svg, hand(460, 1000, 380, 1, 20)[0] + 40, 1000, 1.0)
    shell(svg, 700, 1020, 70, lighter(HEART, 0.4), -20)
    shell(svg, 820, 1100, 56, lighter(ACCENT, 0.35), 15)
    shell(svg, 140, 920, 50, lighter(LILAC, 0.2), 30)
    bird(svg, 620, 180)
    bird(svg, 690, 220, 22)
    return finish(svg, e_shell, SEA)


def endSea2():
    svg = page()
    beach(svg, 520, 700)
    cloud(svg, 700, 200, 0.8)
    who(svg, Look(blush=0.7, eyes="happy", mouth="smile", arms=(10, 60)), 330, 1060, 380)
    hx, hy = hand(330, 1060, 380, -1, 10)
    crab(svg, 700, 1080, 1.6, wave=True)
    # a little dish of food set down between them
    plate(svg, 510, 1070, 80)
    for dx, dy in ((-26, -4), (0, -10), (24, -2), (-8, 4), (14, 6)):
        svg.add(circle(510 + dx, 1064 + dy, 11, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=2.5))
    hearts(svg, [(690, 800, 46), (780, 750, 32)])
    return finish(svg, e_shell, SEA)


def endSea3():
    svg = page()
    beach(svg, 500, 660, lighter(ACCENT, 0.65), lighter(COLD, 0.7))
    who(svg, WONDER, 250, 820, 250)
    crab(svg, 760, 860, 0.6)
    # half in the sand: the blue conch, shining
    glow(svg, 500, 980, 220, DIAMOND, 0.7)
    conch(svg, 500, 980, 260, -10)
    svg.add(path("M300 1040Q500 1010 700 1040Q600 1070 500 1064Q400 1070 300 1040Z", fill=SAND))
    sparkles(svg, [(380, 880, 22), (640, 900, 16), (560, 830, 12)], WHITE)
    return finish(svg, e_shell, SEA)


def endSea4():
    svg = page()
    beach(svg, 600, 820, lighter(HOT, 0.5), lighter(ACCENT, 0.6), mix(SEA, HOT, 0.25))
    sun(svg, 700, 600, 80, lighter(HOT, 0.2))
    svg.add(rect(0, 600, W, 240, 0, fill=mix(SEA, HOT, 0.25)))
    waves(svg, 0, 660, W, 3, WHITE, 110, 0.6)
    svg.add(path("M-20 820Q200 790 420 830T980 810V1220H-20Z", fill=SAND))
    cx, bottom, h = 420, 1100, 440
    who(svg, replace(CALM, arms=(60, -40)), cx, bottom, h)
    hx, hy = hand(cx, bottom, h, 1, -40)
    conch(svg, hx + 20, hy - 10, 150, -60, shine=False)
    # the faraway waves it carries
    for i, r in enumerate((60, 100, 140)):
        svg.add(path(f"M{hx + 70 + r * 0.3} {hy - 80 - r * 0.6}Q{hx + 90 + r} {hy - 40} {hx + 70 + r * 0.3} {hy + r * 0.5}", None, WHITE, 6, 0.9 - i * 0.2))
    return finish(svg, e_shell, SEA)


# ================================================================ drawing (nine paintings)

ART = [
    ("sun", lighter(COLD, 0.5)), ("flower", lighter(CLOVER, 0.5)), ("sea", lighter(COLD, 0.3)),
    ("mountain", lighter(SPADE, 0.6)), ("moon", mix(NIGHT, COLD, 0.4)), ("house", lighter(ACCENT, 0.5)),
    ("tree", lighter(CLOVER, 0.6)), ("rainbow", lighter(COLD, 0.55)), ("cat", lighter(HEART, 0.6)),
]


def painting(svg, kind, box, bg):
    x, y, w, h = box
    svg.add(rect(x, y, w, h, 4, fill=bg))
    cx, cy = x + w / 2, y + h / 2
    s = min(w, h)
    if kind == "sun":
        svg.add(circle(cx, cy - s * 0.05, s * 0.22, fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=3))
        svg.add(rect(x, y + h * 0.78, w, h * 0.22, 0, fill=CLOVER))
    elif kind == "flower":
        svg.add(line(cx, cy, cx, y + h, darker(CLOVER, 0.1), 5))
        flower(svg, cx, cy - s * 0.08, s * 0.22, HEART)
    elif kind == "sea":
        svg.add(rect(x, y + h * 0.5, w, h * 0.5, 0, fill=SEA))
        for k in range(2):
            yy = y + h * (0.64 + 0.16 * k)
            svg.add(path(f"M{f(x + 8)} {f(yy)}" + "q10 -8 20 0t20 0" * int((w - 16) // 40), None, WHITE, 4, 0.85))
        svg.add(circle(x + w * 0.72, y + h * 0.3, s * 0.12, fill=ACCENT))
    elif kind == "mountain":
        svg.add(path(f"M{x} {y + h}L{cx} {y + h * 0.22}L{x + w} {y + h}Z", fill=lighter(SPADE, 0.3), stroke=darker(SPADE, 0.2), sw=3))
        svg.add(path(f"M{cx - w * 0.14} {y + h * 0.42}L{cx} {y + h * 0.22}L{cx + w * 0.14} {y + h * 0.42}Z", fill=WHITE))
    elif kind == "moon":
        moon(svg, cx, cy, s * 0.2)
        svg.add(sparkle(x + w * 0.22, y + h * 0.28, 8))
    elif kind == "house":
        svg.add(rect(cx - s * 0.22, cy - s * 0.02, s * 0.44, s * 0.32, 3, fill=WALL1, stroke=darker(WALL1, 0.3), sw=3))
        svg.add(path(f"M{cx - s * 0.3} {cy}L{cx} {cy - s * 0.28}L{cx + s * 0.3} {cy}Z", fill=HOT, stroke=darker(HOT, 0.3), sw=3))
    elif kind == "tree":
        svg.add(rect(cx - 5, cy, 10, h * 0.4, 3, fill=WOOD_DARK))
        svg.add(circle(cx, cy - s * 0.05, s * 0.26, fill=CLOVER, stroke=darker(CLOVER, 0.2), sw=3))
    elif kind == "rainbow":
        for i, c in enumerate((HEART, ACCENT, CLOVER, COLD)):
            r = s * (0.4 - i * 0.07)
            svg.add(path(f"M{cx - r} {y + h * 0.8}A{r} {r} 0 0 1 {cx + r} {y + h * 0.8}", None, c, s * 0.06))
    elif kind == "cat":
        c = lighter(WOOD_LIGHT, 0.3)
        svg.add(ellipse(cx, cy + s * 0.12, s * 0.24, s * 0.18, fill=c, stroke=darker(c, 0.3), sw=3))
        svg.add(circle(cx, cy - s * 0.12, s * 0.16, fill=c, stroke=darker(c, 0.3), sw=3))
        for sd in (-1, 1):
            svg.add(path(f"M{cx + sd * s * 0.14} {cy - s * 0.2}L{cx + sd * s * 0.16} {cy - s * 0.34}L{cx + sd * s * 0.04} {cy - s * 0.26}Z", fill=c, stroke=darker(c, 0.3), sw=3))
            svg.add(circle(cx + sd * s * 0.06, cy - s * 0.12, 3.5, fill=TEXT))
    elif kind == "umbrella":
        # the character's own drawing: wobbly crayon lines
        svg.add(rect(x, y, w, h, 4, fill=WHITE))
        crayon_umbrella(svg, cx, cy, s * 0.8)


def crayon_umbrella(svg, cx, cy, s):
    """A small umbrella as a child draws it with crayons: wobbly, bright, a few drops."""
    r = random.Random(5)
    top = cy - s * 0.28
    d = f"M{f(cx - s * 0.42)} {f(cy + s * 0.02)}"
    for i in range(9):
        t = (i + 1) / 9
        a = math.pi * (1 - t)
        d += f"L{f(cx + s * 0.42 * math.cos(a) + r.uniform(-7, 7))} {f(cy + s * 0.02 - s * 0.34 * math.sin(a) + r.uniform(-7, 7))}"
    d += "".join(f"Q{f(cx + s * (0.42 - 0.21 * (k + 0.5)))} {f(cy - s * 0.06)} {f(cx + s * (0.42 - 0.21 * (k + 1)))} {f(cy + s * 0.02)}" for k in range(4))
    svg.add(path(d, fill=lighter(HEART, 0.35), stroke=darker(HEART, 0.1), sw=6))
    # a second, looser pass of the crayon round the edge
    svg.add(g(path(d, None, HEART, 3, 0.7), transform=f"translate({f(s * 0.012)} {f(-s * 0.01)}) rotate(1.5 {f(cx)} {f(cy)})"))
    svg.add(path(f"M{f(cx)} {f(cy)}L{f(cx + 3)} {f(cy + s * 0.3)}Q{f(cx + 2)} {f(cy + s * 0.4)} {f(cx - s * 0.08)} {f(cy + s * 0.36)}", None, WOOD_DARK, 6))
    svg.add(path(f"M{f(cx)} {f(top)}L{f(cx + 2)} {f(top - s * 0.06)}", None, WOOD_DARK, 6))
    for dx, dy in ((-0.4, -0.3), (0.38, -0.36), (-0.28, 0.28), (0.34, 0.22)):
        svg.add(path(drop_d(cx + dx * s, cy + dy * s, s * 0.08, s * 0.11), fill=COLD, stroke=darker(COLD, 0.2), sw=3))


def gallery(svg, with_own=False):
    wall(svg, lighter(WALL1, 0.2))
    svg.add(rect(0, 860, W, 14, 0, fill=darker(WALL1, 0.12)))
    floor(svg, 960)
    cols, rows = 3, 3
    fw, fh = 200, 170
    gap = 46
    x0 = (W - cols * fw - (cols - 1) * gap) / 2
    y0 = 150
    for i in range(9):
        c, r = i % cols, i // cols
        x, y = x0 + c * (fw + gap), y0 + r * (fh + gap)
        kind, bg = ART[i]
        if with_own and i == 4:
            box = frame_picture(svg, x - 20, y - 24, fw + 40, fh + 48, ACCENT)
            painting(svg, "umbrella", box, WHITE)
            continue
        box = frame_picture(svg, x, y, fw, fh, WOOD_LIGHT if i % 2 else darker(WOOD_LIGHT, 0.1))
        painting(svg, kind, box, bg)


def endDraw1():
    svg = page()
    gallery(svg)
    who(svg, WONDER, 480, 1120, 330)
    sparkles(svg, [(110, 120, 16), (860, 130, 14)], ACCENT)
    return finish(svg, e_brush, HEART)


def sketchbook(svg, cx, cy, w, h, drawing=None):
    svg.add(rect(cx - w / 2 + 6, cy - h / 2 + 12, w, h, 12, fill="#000000", opacity=0.12))
    svg.add(rect(cx - w / 2, cy - h / 2, w, h, 12, fill=WHITE, stroke=darker(RIM, 0.2), sw=4))
    for k in range(9):
        x = cx - w / 2 + 30 + k * (w - 60) / 8
        svg.add(circle(x, cy - h / 2, 9, fill=None, stroke=lighter(TEXT, 0.4), sw=4))
    if drawing:
        drawing()


def crayons(svg, x, y):
    svg.add(rect(x, y, 220, 70, 10, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=4))
    for i, c in enumerate((HEART, COLD, CLOVER, SPADE, HOT)):
        cx = x + 26 + i * 42
        svg.add(rect(cx - 11, y - 50, 22, 60, 4, fill=c, stroke=darker(c, 0.3), sw=3))
        svg.add(path(f"M{cx - 11} {y - 50}L{cx} {y - 72}L{cx + 11} {y - 50}Z", fill=c, stroke=darker(c, 0.3), sw=3))
    svg.add(rect(x, y + 20, 220, 20, 0, fill=lighter(ACCENT, 0.4)))


def endDraw2():
    svg = page()
    first_room(svg, lamp=True, shelf=False)
    table(svg, 100, 880, 760, 46)
    sketchbook(svg, 600, 800, 360, 240)
    crayons(svg, 160, 870)
    cx, bottom, h = 330, 870, 340
    who(svg, Look(blush=0.5, eyes="shine", mouth="flat", arms=(60, -30)), cx, bottom, h)
    # an idea on its way: a little thought cloud with an umbrella in it
    for i, (x, y, r) in enumerate(((450, 520, 10), (490, 470, 15))):
        svg.add(circle(x, y, r, fill=WHITE, stroke=mix(RIM, TEXT, 0.2), sw=3))
    cloud(svg, 620, 380, 0.9)
    umbrella(svg, 620, 330, 110, HEART)
    return finish(svg, e_brush, HEART)


def endDraw3():
    svg = page()
    wall(svg, WALL1, "drops")
    glow(svg, 820, 160, 260, ACCENT, 0.5)
    table(svg, 0, 1000, W, 50, WOOD_LIGHT)
    svg.add(path(rrect_d(20, 250, W - 40, 770, 20), fill=lighter(WOOD_LIGHT, 0.2), stroke=darker(WOOD_LIGHT, 0.2), sw=4))
    sketchbook(svg, 470, 620, 640, 520, lambda: crayon_umbrella(svg, 470, 640, 480))
    # crayons lying about, one worn down
    for x, y, rot, c, ln in ((560, 960, 70, HEART, 120), (160, 940, -60, COLD, 90), (260, 990, 10, ACCENT, 50)):
        svg.add(g([rect(-12, -ln / 2, 24, ln, 5, fill=c, stroke=darker(c, 0.3), sw=3), path(f"M-12 {-ln / 2}L0 {-ln / 2 - 22}L12 {-ln / 2}Z", fill=c, stroke=darker(c, 0.3), sw=3)],
                  transform=f"translate({x} {y}) rotate({rot})"))
    who(svg, Look(blush=0.6, eyes="dot", mouth="smile", arms=(70, -20)), 800, 1150, 280, flip=True)
    return finish(svg, e_brush, HEART)


def endDraw4():
    svg = page()
    gallery(svg, with_own=True)
    who(svg, replace(HAPPY, sparkles=2), 480, 1120, 330)
    # a rosette on the corner of the little umbrella's frame
    rx, ry = 592, 548
    svg.add(path(f"M{rx} {ry}l-30 56l20 -4l8 22z", fill=HEART, stroke=darker(HEART, 0.3), sw=3))
    svg.add(path(f"M{rx} {ry}l30 56l-20 -4l-8 22z", fill=HEART, stroke=darker(HEART, 0.3), sw=3))
    svg.add(path(star_d(rx, ry, 30, 8, 0.72), fill=lighter(HEART, 0.3), stroke=darker(HEART, 0.3), sw=3))
    svg.add(circle(rx, ry, 13, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=3))
    return finish(svg, e_brush, HEART)


# ================================================================ the park (first visit)


def endPark1():
    svg = page()
    sky(svg, lighter(COLD, 0.45), lighter(ACCENT, 0.75))
    cloud(svg, 200, 180, 0.8)
    cloud(svg, 760, 240, 0.7)
    ground(svg, 760, lighter(CLOVER, 0.2), 26)
    tree(svg, 110, 820, 1.1)
    tree(svg, 860, 800, 1.0, lighter(CLOVER, 0.1))
    # the park's gate: two posts and an arch of leaves
    for x in (270, 690):
        svg.add(rect(x - 22, 420, 44, 440, 12, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=4))
        svg.add(circle(x, 416, 30, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=4))
    svg.add(path("M250 450Q480 230 710 450", None, darker(CLOVER, 0.25), 46))
    svg.add(path("M250 450Q480 230 710 450", None, CLOVER, 38))
    for t in (0.1, 0.3, 0.5, 0.7, 0.9):
        x = 250 + 460 * t
        y = 450 - 4 * 170 * t * (1 - t) - 10
        flower(svg, x, y, 20, [HEART, ACCENT, WHITE][int(t * 10) % 3])
    # the path going in, far away a bench and the pond
    svg.add(path("M300 1200Q420 900 470 760H500Q560 900 680 1200Z", fill=lighter(SAND, 0.2), stroke=darker(SAND, 0.15), sw=4))
    svg.add(ellipse(600, 790, 90, 18, fill=lighter(COLD, 0.2), stroke=darker(COLD, 0.2), sw=3))
    svg.add(rect(360, 740, 90, 12, 6, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=3))
    who(svg, WONDER, 480, 1130, 380)
    sparkles(svg, [(420, 640, 14), (560, 610, 10)], WHITE)
    return finish(svg, e_swing, CLOVER)


def swing(svg, x, top, bottom, seat_x=None, colour=HOT):
    seat_x = seat_x or x
    svg.add(line(x - 200, top, x + 200, top, WOOD_DARK, 20))
    for px in (x - 190, x + 190):
        svg.add(line(px, top, px + (40 if px > x else -40), bottom, WOOD_DARK, 18))
    for dx in (-60, 60):
        svg.add(line(x + dx, top, seat_x + dx, bottom - 150, lighter(TEXT, 0.35), 5))


def endPark2():
    svg = page()
    sky(svg, lighter(ACCENT, 0.6), lighter(HOT, 0.7))
    sun(svg, 780, 220, 70)
    ground(svg, 860, mix(CLOVER, ACCENT, 0.3), 20)
    # the old tree, the slide and the sandbox
    tree(svg, 120, 900, 1.2)
    sx = 700
    for x in (sx, sx + 70):
        svg.add(line(x, 640, x, 900, darker(WOOD_LIGHT, 0.15), 10))
    for y in range(680, 900, 50):
        svg.add(line(sx, y, sx + 70, y, darker(WOOD_LIGHT, 0.15), 8))
    svg.add(rect(sx - 10, 620, 90, 26, 10, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=4))
    svg.add(path(f"M{sx + 76} 624Q{sx + 130} 640 {sx + 170} 800Q{sx + 190} 880 {sx + 240} 890L{sx + 240} 920Q{sx + 160} 920 {sx + 140} 820Q{sx + 110} 690 {sx + 76} 660Z", fill=lighter(COLD, 0.15), stroke=darker(COLD, 0.3), sw=4))
    svg.add(path(rrect_d(500, 990, 300, 90, 20), fill=SAND, stroke=darker(WOOD_LIGHT, 0.2), sw=5))
    svg.add(path("M560 1030L600 990L640 1030Z", fill=darker(SAND, 0.1), stroke=darker(SAND, 0.2), sw=3))
    bucket(svg, 720, 1040, 0.6, HEART)
    # on the swing
    swing(svg, 360, 500, 1000, 380)
    who(svg, HAPPY, 380, 880, 320)
    svg.add(rect(290, 846, 180, 22, 8, fill=HOT, stroke=darker(HOT, 0.3), sw=4))
    # memories floating like soap bubbles
    for x, y, r, what in ((200, 290, 70, "kite"), (420, 190, 56, "sprout"), (610, 360, 62, "castle")):
        svg.add(circle(x, y, r, fill=WHITE, stroke=lighter(COLD, 0.2), sw=4, opacity=0.75))
        if what == "kite":
            svg.add(path(f"M{x} {y - 34}L{x + 26} {y}L{x} {y + 34}L{x - 26} {y}Z", fill=HEART, stroke=darker(HEART, 0.3), sw=3))
            svg.add(path(f"M{x} {y + 34}q10 14 0 24", None, darker(HEART, 0.3), 3))
        elif what == "sprout":
            svg.add(line(x, y + 28, x, y - 4, darker(CLOVER, 0.1), 5))
            leaf(svg, x - 14, y - 8, 30, -60, CLOVER)
            leaf(svg, x + 14, y - 12, 30, 60, CLOVER)
        else:
            svg.add(path(f"M{x - 34} {y + 26}V{y - 4}H{x - 20}V{y - 20}H{x + 20}V{y - 4}H{x + 34}V{y + 26}Z", fill=SAND, stroke=darker(SAND, 0.25), sw=3))
            svg.add(path(f"M{x} {y - 20}V{y - 40}l16 6l-16 6", fill=HEART, stroke=darker(HEART, 0.3), sw=2.5))
        svg.add(ellipse(x - r * 0.4, y - r * 0.45, r * 0.18, r * 0.09, fill=WHITE, opacity=0.9, transform=f"rotate(-30 {x - r * 0.4} {y - r * 0.45})"))
    return finish(svg, e_swing, CLOVER)


# ================================================================ the city (first visit)

CITY_COLOURS = [lighter(SPADE, 0.35), lighter(DIAMOND, 0.3), lighter(HEART, 0.45), lighter(COLD, 0.2), lighter(LILAC, 0.2), lighter(ACCENT, 0.45)]


def endCity1():
    svg = page()
    sky(svg, lighter(SPADE, 0.55), lighter(COLD, 0.6))
    for i, (x, w, h) in enumerate(((20, 200, 620), (200, 180, 760), (360, 220, 540), (560, 170, 820), (710, 230, 640))):
        building(svg, x, 900, w, h, CITY_COLOURS[i], 0.35, i)
    svg.add(rect(0, 890, W, H, 0, fill=lighter(TEXT, 0.7)))
    svg.add(rect(0, 890, W, 26, 0, fill=lighter(TEXT, 0.55)))
    svg.add(path("".join(f"M{x} 1050h70" for x in range(20, W, 140)), None, CARD, 10))
    rain(svg, (0, 0, W, 900), 6, 50, WHITE, 0.55)
    # umbrellas hurrying by
    for x, c, big in ((140, HEART, 1.0), (300, CLOVER, 0.9), (700, COLD, 1.0), (850, ACCENT, 0.85)):
        umbrella(svg, x, 860 - 120 * big, 170 * big, c, 0.8)
        for dx in (-14, 14):
            svg.add(line(x + dx, 960, x + dx, 1000, TEXT, 8))
    who(svg, Look(blush=0.5, eyes="shine", mouth="open", arms=(60, 60)), 500, 1120, 300)
    return finish(svg, e_city, SPADE)


def endCity2():
    svg = page()
    sky(svg, lighter(COLD, 0.3), lighter(COLD, 0.75))
    cloud(svg, 160, 300, 0.8)
    cloud(svg, 800, 200, 0.9)
    # the tallest building rising out of the page
    x, w = 300, 360
    building(svg, x, 1000, w, 1100, lighter(COLD, 0.15), 0.2, 3)
    building(svg, 40, 1000, 200, 420, CITY_COLOURS[0], 0.4, 8)
    building(svg, 720, 1000, 200, 360, CITY_COLOURS[2], 0.4, 9)
    cloud(svg, 480, 120, 1.1, opacity=0.9)
    svg.add(rect(0, 990, W, H, 0, fill=lighter(TEXT, 0.7)))
    svg.add(rect(410, 860, 140, 140, 12, fill=lighter(WOOD_LIGHT, 0.2), stroke=darker(WOOD_LIGHT, 0.3), sw=4))
    svg.add(line(480, 860, 480, 1000, darker(WOOD_LIGHT, 0.3), 4))
    who(svg, WONDER, 640, 1130, 230)
    # up, up, up
    for i in range(3):
        y = 880 - i * 60
        svg.add(path(f"M720 {y}l26 -30l26 30", None, darker(ACCENT, 0.3), 14, 1 - i * 0.25))
        svg.add(path(f"M720 {y}l26 -30l26 30", None, ACCENT, 8, 1 - i * 0.25))
    return finish(svg, e_city, SPADE)


def endCity3():
    svg = page()
    # from the roof: the streets far below, the cars like toys
    svg.add(rect(0, 0, W, H, 0, fill=lighter(TEXT, 0.72)))
    blocks = [(-20, 0), (320, 0), (640, 0), (-20, 460), (320, 460), (640, 460)]
    for i, (x, y) in enumerate(blocks):
        c = CITY_COLOURS[(i * 2 + 1) % 6]
        svg.add(rect(x, y - 20, 280, 320, 16, fill=c, stroke=darker(c, 0.2), sw=4))
        svg.add(rect(x + 16, y - 4, 248, 288, 10, fill=lighter(c, 0.25)))
        if i % 3 == 0:
            # a roof garden
            for tx, ty in ((x + 80, y + 80), (x + 170, y + 140), (x + 90, y + 200)):
                svg.add(circle(tx, ty, 34, fill=CLOVER, stroke=darker(CLOVER, 0.25), sw=3))
        elif i % 3 == 1:
            svg.add(circle(x + 140, y + 140, 70, fill=None, stroke=WHITE, sw=8, opacity=0.8))
            svg.add(rect(x + 40, y + 30, 60, 40, 8, fill=lighter(TEXT, 0.55)))
        else:
            svg.add(circle(x + 190, y + 90, 40, fill=lighter(WOOD_LIGHT, 0.2), stroke=darker(WOOD_LIGHT, 0.3), sw=3))
            svg.add(rect(x + 50, y + 170, 90, 60, 8, fill=lighter(TEXT, 0.55)))
    for y in (300, 760):
        svg.add(rect(0, y, W, 160, 0, fill=lighter(TEXT, 0.62)))
        svg.add(path("".join(f"M{x} {y + 80}h50" for x in range(10, W, 110)), None, CARD, 8))
    for x in (300, 620):
        svg.add(rect(x, 0, 20, 1200, 0, fill=lighter(TEXT, 0.62)))
    for x, y, c, fl in ((160, 360, HEART, False), (520, 420, ACCENT, True), (800, 360, CLOVER, False), (260, 840, COLD, True), (700, 880, HOT, False)):
        toy_car(svg, x, y, 0.7, c, fl)
    for x, y, c in ((90, 290, HEART), (450, 285, COLD), (880, 455, ACCENT), (560, 750, CLOVER)):
        svg.add(circle(x, y, 14, fill=c, stroke=darker(c, 0.3), sw=3))
    # the roof's railing close by, and the character looking over it
    svg.add(rect(0, 940, W, 300, 0, fill=lighter(RIM, 0.2)))
    svg.add(rect(0, 930, W, 26, 10, fill=lighter(TEXT, 0.45), stroke=darker(TEXT, 0.05), sw=3))
    for x in range(30, W, 70):
        svg.add(line(x, 950, x, 1100, lighter(TEXT, 0.45), 10))
    svg.add(rect(0, 1090, W, 24, 8, fill=lighter(TEXT, 0.45)))
    who(svg, Look(blush=0.6, eyes="shine", eye_drop=8, mouth="open", arms=(10, 10)), 480, 1140, 340)
    return finish(svg, e_city, SPADE)


def endCity4():
    svg = page()
    sky(svg, lighter(HOT, 0.35), lighter(ACCENT, 0.55))
    sun(svg, 420, 520, 90, lighter(HOT, 0.1))
    for i, (x, w, h) in enumerate(((40, 150, 300), (180, 120, 420), (290, 180, 260), (480, 140, 360), (610, 190, 300), (790, 150, 440))):
        building(svg, x, 900, w, h, mix(CITY_COLOURS[i], HOT, 0.25), 0.6, i + 20)
    svg.add(rect(0, 880, W, H, 0, fill=lighter(RIM, 0.1)))
    svg.add(rect(0, 870, W, 24, 10, fill=lighter(TEXT, 0.45)))
    for x in range(30, W, 70):
        svg.add(line(x, 890, x, 1000, lighter(TEXT, 0.45), 9))
    svg.add(rect(0, 990, W, 22, 8, fill=lighter(TEXT, 0.45)))
    bird(svg, 600, 300)
    bird(svg, 680, 260, 22)
    bird(svg, 540, 250, 18)
    who(svg, replace(CALM, blush=0.7, arms=(40, 40)), 660, 1120, 340, flip=True)
    # wind through the hood
    for y in (820, 860):
        svg.add(path(f"M800 {y}q-60 -20 -120 0", None, WHITE, 6, 0.8))
    return finish(svg, e_city, SPADE)


# ================================================================ milk (10th delivery)


def windowsill(svg, sky_top=lighter(COLD, 0.4), sky_bottom=lighter(ACCENT, 0.7)):
    wall(svg, WALL1, "drops")
    window(svg, 140, 120, 680, 520, sky_top, sky_bottom, "none", curtains=lighter(COLD, 0.45))
    sun(svg, 640, 280, 60)
    svg.add(rect(90, 650, 780, 40, 12, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=4))


def endMlik1():
    svg = page()
    windowsill(svg)
    for i in range(9):
        milk_bottle(svg, 170 + i * 72, 652, 120, 0.0)
    floor(svg, 980)
    cx, bottom, h = 440, 1120, 420
    who(svg, Look(blush=0.7, eyes="closed", mouth="none", arms=(60, -60)), cx, bottom, h)
    k = h / 280
    mx, my = cx, bottom - (280 - 176) * k
    # the tenth bottle, tipped up to the mouth for the last drop
    with Embed(svg, f"translate({f(mx)} {f(my)}) rotate(-135) translate(-100 -34)") as e:
        milk_bottle(e, 100, 184, 150, 0.35)
    sparkles(svg, [(250, 760, 18), (730, 780, 14), (700, 880, 10)], WHITE)
    return finish(svg, e_milk, COLD)


def milk_tilted(svg, x, y):
    """A milk bottle tipped to the character's mouth, x, y its bottom."""
    with Embed(svg, f"translate({f(x)} {f(y)}) rotate(-120) translate(-100 -180)") as e:
        milk_bottle(e, 100, 180, 150, 0.5)


def endMlik2():
    svg = page()
    windowsill(svg)
    floor(svg, 980)
    table(svg, 60, 900, 420, 44)
    # ten caps laid out on a card
    svg.add(rect(90, 780, 360, 130, 16, fill=WHITE, stroke=darker(RIM, 0.2), sw=4))
    for i in range(10):
        x, y = 130 + (i % 5) * 70, 815 + (i // 5) * 60
        svg.add(circle(x, y, 24, fill=COLD, stroke=darker(COLD, 0.3), sw=4))
        svg.add(circle(x, y, 12, fill=WHITE, opacity=0.8))
    # the postbox
    px, ptop = 790, 760
    svg.add(shadow(px, 1130, 100, 12))
    svg.add(rect(px - 80, ptop, 160, 1130 - ptop, 20, fill=HEART, stroke=darker(HEART, 0.3), sw=5))
    svg.add(path(f"M{px - 92} {ptop + 14}Q{px} {ptop - 110} {px + 92} {ptop + 14}Z", fill=HEART, stroke=darker(HEART, 0.3), sw=5))
    svg.add(rect(px - 54, ptop + 40, 108, 18, 9, fill=darker(HEART, 0.45)))
    svg.add(rect(px - 40, ptop + 120, 80, 60, 10, fill=WHITE, opacity=0.85))
    svg.add(path(heart_d(px, ptop + 150, 36), fill=HEART))
    # the character posts its entry
    cx, bottom, h = 570, 1140, 330
    who(svg, Look(blush=0.8, eyes="happy", mouth="wide_smile", arms=(60, -45)), cx, bottom, h)
    hx, hy = hand(cx, bottom, h, 1, -45)
    svg.add(g([rect(-56, -38, 112, 76, 8, fill=WHITE, stroke=darker(RIM, 0.3), sw=4),
               path("M-56 -38L0 4L56 -38", None, darker(RIM, 0.3), 4),
               path(heart_d(0, 10, 28), fill=HEART)], transform=f"translate({f(hx + 40)} {f(hy - 40)}) rotate(-14)"))
    return finish(svg, e_milk, COLD)


def cushion(svg, cx, cy, w, h):
    c = lighter(HOOD, 0.35)
    d = (f"M{cx - w / 2} {cy - h / 2 + 30}Q{cx - w / 2} {cy - h / 2} {cx - w / 2 + 40} {cy - h / 2}Q{cx} {cy - h / 2 + 30} {cx + w / 2 - 40} {cy - h / 2}"
         f"Q{cx + w / 2} {cy - h / 2} {cx + w / 2} {cy - h / 2 + 30}Q{cx + w / 2 - 30} {cy} {cx + w / 2} {cy + h / 2 - 30}Q{cx + w / 2} {cy + h / 2} {cx + w / 2 - 40} {cy + h / 2}"
         f"Q{cx} {cy + h / 2 - 30} {cx - w / 2 + 40} {cy + h / 2}Q{cx - w / 2} {cy + h / 2} {cx - w / 2} {cy + h / 2 - 30}Q{cx - w / 2 + 30} {cy} {cx - w / 2} {cy - h / 2 + 30}Z")
    svg.add(path(d, fill=svg.radial([(0, WHITE), (1, c)], cx=0.45, cy=0.4, r=0.7), stroke=darker(c, 0.25), sw=5))
    for dx, dy in ((-0.25, -0.2), (0.2, -0.1), (-0.1, 0.2), (0.28, 0.24)):
        svg.add(path(drop_d(cx + dx * w, cy + dy * h - 14, 20, 28), fill=COLD, opacity=0.7))
    svg.add(circle(cx, cy, 8, fill=darker(c, 0.2)))


def endMlik3():
    svg = page()
    first_room(svg, lamp=True)
    # the prize box, open, its ribbon undone
    svg.add(path(rrect_d(600, 900, 280, 170, 16), fill=lighter(HEART, 0.3), stroke=darker(HEART, 0.3), sw=5))
    svg.add(path("M600 900L560 840H680L700 900Z", fill=lighter(HEART, 0.45), stroke=darker(HEART, 0.3), sw=4))
    svg.add(rect(720, 900, 40, 170, 0, fill=ACCENT))
    svg.add(path("M750 1070q40 30 80 10", None, ACCENT, 12))
    cx, bottom, h = 370, 1080, 420
    who(svg, Look(blush=1.0, eyes="happy", mouth="wide_smile", arms=(20, 20)), cx, bottom, h)
    # the soft cushion, hugged tight
    cushion(svg, cx, bottom - 62, 330, 176)
    for side in (-1, 1):
        svg.add(ellipse(cx + side * 120, bottom - 118, 22, 15, fill=BODY, stroke=darker(BODY, 0.3), sw=4))
    hearts(svg, [(150, 560, 44), (620, 600, 34), (780, 720, 28)])
    sparkles(svg, [(660, 800, 16), (120, 800, 12)], ACCENT)
    return finish(svg, e_milk, COLD)


# ================================================================ closer (love at the top)


def endheart1():
    svg = page()
    sky(svg, lighter(SPADE, 0.65), lighter(COLD, 0.85))
    ground(svg, 820, WHITE, 30)
    snow(svg, (40, 40, 880, 900), 3, 50)
    tree(svg, 160, 860, 0.9, lighter(COLD, 0.65))
    snow(svg, (60, 460, 200, 200), 8, 8)
    # a small snowman, and the character a little stiff beside it
    for cy, r in ((1000, 90), (880, 62)):
        svg.add(circle(700, cy, r, fill=svg.radial([(0, WHITE), (1, lighter(COLD, 0.7))], cx=0.4, cy=0.35, r=0.7), stroke=lighter(COLD, 0.2), sw=4))
    svg.add(circle(680, 870, 6, fill=TEXT))
    svg.add(circle(720, 870, 6, fill=TEXT))
    svg.add(path("M700 886l26 8l-26 6z", fill=HOT))
    svg.add(rect(650, 800, 100, 30, 8, fill=COLD, stroke=darker(COLD, 0.3), sw=3))
    svg.add(rect(672, 740, 56, 66, 8, fill=COLD, stroke=darker(COLD, 0.3), sw=3))
    cx, bottom, h = 370, 1090, 380
    who(svg, Look(blush=0.25, eyes="dot", eye_drop=4, mouth="flat", arms=(78, 78)), cx, bottom, h)
    # a scarf, wound tight
    scarf(svg, cx, bottom, h, HOT)
    sweat(svg, cx + 140, 790, 34)
    return finish(svg, e_heart, HEART)


def endheart2():
    svg = page()
    first_room(svg, lamp=True)
    svg.add(rect(110, 170, 300, 280, 10, fill=WHITE, opacity=0.35))
    snow(svg, (130, 190, 260, 220), 5, 14)
    table(svg, 180, 900, 600, 44, WOOD_LIGHT, cloth=lighter(HEART, 0.6))
    who(svg, Look(blush=0.55, eyes="shine", mouth="smile", arms=(50, 50)), 320, 920, 340)
    # two mugs of cocoa: one for each of us
    for x, c in ((470, HOT), (680, COLD)):
        svg.add(rect(x - 50, 820, 100, 100, 18, fill=c, stroke=darker(c, 0.3), sw=4))
        svg.add(path(f"M{x + 50} 845q40 0 40 30t-40 30", None, darker(c, 0.3), 10))
        svg.add(path(f"M{x + 50} 845q40 0 40 30t-40 30", None, c, 4))
        svg.add(ellipse(x, 824, 46, 10, fill=WOOD_DARK))
        steam(svg, x - 10, 800, 80)
        steam(svg, x + 16, 800, 64)
    speech(svg, 520, 560, 170, 110, (-0.6, 1.1), "dots")
    speech(svg, 760, 640, 170, 110, (0.2, 1.6), "heart")
    return finish(svg, e_heart, HEART)


def endheart3():
    svg = page()
    sky(svg, lighter(COLD, 0.45), lighter(ACCENT, 0.7))
    sun(svg, 760, 210, 80)
    ground(svg, 820, lighter(CLOVER, 0.25), 30)
    # the last of the snow melting into drops, flowers coming up where it was
    pile = "M450 1010C450 960 490 930 530 940C550 900 610 890 640 920C680 900 740 920 750 960C790 960 810 990 800 1010Z"
    svg.add(path(pile, fill=svg.linear([(0, WHITE), (1, lighter(COLD, 0.65))]), stroke=lighter(COLD, 0.1), sw=4))
    svg.add(ellipse(560, 950, 40, 12, fill=WHITE, opacity=0.9))
    # what is left of the snowman: its hat, a button and its nose
    svg.add(g([rect(-28, -8, 56, 16, 6, fill=COLD, stroke=darker(COLD, 0.3), sw=3),
               rect(-18, -52, 36, 48, 6, fill=COLD, stroke=darker(COLD, 0.3), sw=3)], transform="translate(690 930) rotate(18)"))
    svg.add(path("M560 968l34 8l-34 10z", fill=HOT, stroke=darker(HOT, 0.3), sw=2.5))
    svg.add(circle(630, 985, 7, fill=TEXT))
    for x, y in ((500, 1040), (590, 1070), (690, 1050), (770, 1080)):
        svg.add(path(drop_d(x, y, 26, 34), fill=COLD, stroke=darker(COLD, 0.2), sw=3))
    for x, y, c in ((170, 940, HEART), (250, 1000, ACCENT), (860, 950, LILAC), (880, 1070, ACCENT), (120, 1080, LILAC)):
        flower(svg, x, y, 28, c, stem=70)
    # icicles dripping from a branch
    svg.add(path("M20 300Q300 250 580 320", None, WOOD_DARK, 18))
    leaf(svg, 470, 280, 50, 60, CLOVER)
    leaf(svg, 540, 300, 44, 120, lighter(CLOVER, 0.2))
    for x in (120, 220, 320, 420):
        y = 292 - (x - 300) ** 2 * -0.0 - 24 * math.sin(x / 180)
        svg.add(path(f"M{x - 13} {y}L{x} {y + 64}L{x + 13} {y}Z", fill=lighter(COLD, 0.5), stroke=lighter(COLD, 0.05), sw=3))
        svg.add(path(drop_d(x, y + 84, 16, 22), fill=COLD))
    who(svg, Look(blush=0.7, eyes="shine", mouth="smile", arms=(40, 40)), 330, 1110, 380)
    return finish(svg, e_heart, HEART)


def endheart4():
    svg = page()
    sky(svg, lighter(HEART, 0.7), lighter(ACCENT, 0.75))
    glow(svg, 480, 700, 460, ACCENT, 0.7)
    ground(svg, 880, lighter(CLOVER, 0.2), 30)
    for i in range(14):
        r = random.Random(i)
        flower(svg, 60 + i * 64 + r.uniform(-16, 16), 960 + r.uniform(0, 170), 22 + r.uniform(0, 10), [HEART, ACCENT, WHITE, LILAC][i % 4])
    who(svg, JOY, 480, 1060, 480)
    hearts(svg, [(170, 400, 70), (780, 340, 60), (300, 220, 44), (690, 560, 40), (120, 680, 34), (840, 720, 44)])
    sparkles(svg, [(480, 200, 24), (600, 150, 14), (360, 540, 14)], WHITE)
    return finish(svg, e_heart, HEART)


# ================================================================ building all

STORIES = {
    "endleaf": 3, "endTalk": 3, "endcook": 3, "endSea": 4, "endDraw": 4,
    "endPark": 2, "endCity": 4, "endMlik": 3, "endheart": 4,
}
PAGES = {f"{name}{p}": globals()[f"{name}{p}"] for name, n in STORIES.items() for p in range(1, n + 1)}


def build(only: list[str] | None = None) -> None:
    for name, fn in PAGES.items():
        if only and name not in only:
            continue
        save(fn(), name)


if __name__ == "__main__":
    build(sys.argv[1:] or None)
