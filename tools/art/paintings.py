"""The eighteen paintings of the first room: little scenes of the character's world, each after
its title, drawn as a 960 x 750 scene and kept at 360 x 280; and the frame they hang in.

Writes content/pictures/rooms/first/paint/<n>.svg and frame.svg.

    python3 tools/art/paintings.py
"""

from __future__ import annotations

import os
import sys
from dataclasses import replace

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import ending_kit as k  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, NIGHT, RIM, SPADE, TEXT, WALL1, WHITE,
    WOOD_DARK, WOOD_LIGHT, Svg, circle, darker, drop_d, ellipse, f, g, heart_d, highlight, lighter, line, mix,
    path, rect, rrect_d, shadow, sparkle, star_d,
)

OUT = os.path.join(k.PICTURES, "rooms", "first", "paint")
SW, SH = 960, 750          # the scene as drawn
PW, PH = 360, 280          # the painting as kept
Look = k.Look


def painting(draw) -> Svg:
    svg = Svg(PW, PH)
    with svg.embed(0, 0, PW / SW) as e:
        draw(e)
    return svg


def house(s, cx, bottom, w, colour=WALL1, roof=HOT):
    h = w * 0.8
    s.add(path(rrect_d(cx - w / 2, bottom - h, w, h, 14), fill=colour, stroke=darker(colour, 0.25), sw=5))
    s.add(path(f"M{f(cx - w * 0.62)} {f(bottom - h + 6)}L{f(cx)} {f(bottom - h - w * 0.45)}L{f(cx + w * 0.62)} {f(bottom - h + 6)}Z",
               fill=roof, stroke=darker(roof, 0.25), sw=5))
    s.add(path(rrect_d(cx - w * 0.16, bottom - h * 0.45, w * 0.32, h * 0.45, 10), fill=WOOD_DARK))
    s.add(path(rrect_d(cx - w * 0.4, bottom - h * 0.8, w * 0.2, w * 0.2, 6), fill=lighter(COLD, 0.4), stroke=darker(colour, 0.25), sw=4))


def balloon(s, cx, cy, r, colour, string_to):
    s.add(path(f"M{f(cx)} {f(cy + r)}Q{f(cx - 20)} {f((cy + r + string_to[1]) / 2)} {f(string_to[0])} {f(string_to[1])}", None, darker(colour, 0.3), 3))
    s.add(ellipse(cx, cy, r * 0.85, r, fill=colour, stroke=darker(colour, 0.25), sw=4))
    s.add(highlight(cx - r * 0.35, cy - r * 0.4, r * 0.15, r * 0.25))


def umbrella(s, cx, top, w, colour):
    s.add(path(f"M{f(cx - w / 2)} {f(top + w * 0.35)}Q{f(cx)} {f(top - w * 0.15)} {f(cx + w / 2)} {f(top + w * 0.35)}Z",
               fill=colour, stroke=darker(colour, 0.25), sw=5))
    s.add(line(cx, top + w * 0.3, cx, top + w * 0.85, darker(colour, 0.35), 6))


def swirl_sky(s, colours):
    for i, c in enumerate(colours):
        y = 60 + i * 90
        s.add(path(f"M-40 {y}Q240 {y - 70} 480 {y}T1000 {y}V{y + 110}Q720 {y + 40} 480 {y + 110}T-40 {y + 110}Z", fill=c, opacity=0.9))


def p0(s):  # Kiss
    k.sky(s, lighter(HEART, 0.5), lighter(ACCENT, 0.6))
    k.ground(s, 560, lighter(CLOVER, 0.35))
    k.who(s, replace(k.SHY, eyes="closed", blush=1.0), 380, 640, 330)
    k.who(s, replace(k.SHY, eyes="closed", blush=1.0), 580, 640, 330, flip=True)
    k.hearts(s, [(480, 170, 90), (380, 110, 40), (590, 100, 34)])


def p1(s):  # The Scream
    swirl_sky(s, [HOT, ACCENT, mix(HOT, HEART, 0.5), lighter(HOT, 0.3), mix(SPADE, COLD, 0.5)])
    s.add(path("M-20 600L980 470V780H-20Z", fill=WOOD_DARK, stroke=darker(WOOD_DARK, 0.2), sw=5))
    for x in range(0, 980, 90):
        s.add(line(x, 600 - x * 0.13, x, 520 - x * 0.13, darker(WOOD_DARK, 0.2), 8))
    s.add(line(-20, 520, 980, 390, darker(WOOD_DARK, 0.2), 10))
    k.who(s, Look(blush=0.2, eyes="dot", mouth="open", arms=(-60, -60)), 360, 720, 380)


def p2(s):  # Pearl earring
    s.add(rect(0, 0, SW, SH, 0, fill=s.linear([(0, mix(NIGHT, TEXT, 0.3)), (1, NIGHT)])))
    k.glow(s, 470, 360, 380, lighter(ACCENT, 0.3), 0.35)
    k.who(s, replace(k.SMILE, eyes="shine", arms=(70, 70)), 470, 780, 560, flip=True)
    s.add(path("M250 230Q470 60 690 230L660 300Q470 190 280 300Z", fill=COLD, stroke=darker(COLD, 0.25), sw=6))
    s.add(path("M640 250Q760 300 720 420L670 400Q690 320 620 290Z", fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=5))
    s.add(circle(320, 500, 24, fill=WHITE, stroke=darker(RIM, 0.2), sw=4))
    s.add(highlight(313, 492, 6, 9))


def p3(s):  # Mona Lisa
    k.sky(s, lighter(CLOVER, 0.5), lighter(ACCENT, 0.5))
    s.add(path("M-20 430Q200 300 380 420T980 380V780H-20Z", fill=mix(CLOVER, WOOD_LIGHT, 0.5), opacity=0.8))
    s.add(path("M-20 520Q300 430 560 520T980 500V780H-20Z", fill=mix(CLOVER, WOOD_DARK, 0.35)))
    s.add(path("M300 760Q300 560 480 560Q660 560 660 760Z", fill=mix(WOOD_DARK, TEXT, 0.3)))
    k.who(s, replace(k.CALM, eyes="dot", mouth="smile", arms=(20, 20)), 480, 720, 460)


def p4(s):  # BANG VA TA
    s.add(rect(0, 0, SW / 2, SH, 0, fill=lighter(COLD, 0.3)))
    s.add(rect(SW / 2, 0, SW / 2, SH, 0, fill=lighter(HOT, 0.3)))
    k.who(s, k.WONDER, 360, 640, 360, flip=True)
    k.who(s, k.WONDER, 600, 640, 360)
    s.add(line(480, 0, 480, SH, WHITE, 10, 0.8))
    k.sparkles(s, [(150, 150, 26), (800, 140, 30), (820, 560, 20), (140, 560, 22)])


def p5(s):  # Upside
    k.sky(s, lighter(COLD, 0.45), lighter(ACCENT, 0.6))
    k.cloud(s, 200, 150, 0.9)
    k.cloud(s, 800, 250, 0.7)
    for cx, w, c in [(150, 200, WALL1), (800, 220, lighter(HEART, 0.5))]:
        house(s, cx, 760, w, c)
    for x, y, c in [(430, 110, HEART), (520, 80, ACCENT), (600, 130, COLD), (490, 170, CLOVER)]:
        balloon(s, x, y, 48, c, (515, 330))
    k.who(s, k.HAPPY, 515, 560, 240)


def p6(s):  # InOut
    k.sky(s, lighter(SPADE, 0.55), lighter(HEART, 0.6))
    for r, c in [(1.0, lighter(HOOD, 0.2)), (0.66, lighter(HEART, 0.35)), (0.4, lighter(ACCENT, 0.3)), (0.2, WHITE)]:
        s.add(path(drop_d(480, 375 - 330 * r, 520 * r, 660 * r), fill=c, stroke=darker(c, 0.25), sw=6))
    s.add(circle(450, 640, 8, fill=TEXT))
    s.add(circle(510, 640, 8, fill=TEXT))


def p7(s):  # Moving room of attic
    k.sky(s, lighter(COLD, 0.4), lighter(ACCENT, 0.7))
    s.add(path("M-20 760L420 180L980 760Z", fill=mix(CLOVER, SPADE, 0.3), stroke=darker(mix(CLOVER, SPADE, 0.3), 0.2), sw=6))
    s.add(path("M330 300L420 180L520 310Q470 290 430 320Q390 290 330 300Z", fill=WHITE))
    house(s, 560, 470, 170, WALL1, HEART)
    for lx in (510, 610):
        s.add(path(f"M{lx} 470l-20 70l30 0", None, TEXT, 10))
    k.sparkles(s, [(700, 360, 18), (730, 420, 12)])


def p8(s):  # In the dark
    s.add(rect(0, 0, SW, SH, 0, fill=s.linear([(0, NIGHT), (1, mix(NIGHT, SPADE, 0.4))])))
    k.stars(s, (0, 0, SW, 300), seed=8, count=16)
    k.glow(s, 560, 420, 300, ACCENT, 0.7)
    k.who(s, replace(k.WONDER, arms=(70, 10)), 460, 700, 360)
    s.add(path(rrect_d(560, 380, 60, 80, 14), fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=5))
    s.add(line(590, 380, 590, 350, darker(ACCENT, 0.3), 5))


def p9(s):  # Stand up
    k.sky(s, lighter(ACCENT, 0.5), lighter(HOT, 0.55))
    k.sun(s, 760, 180, 80)
    s.add(path("M-20 760Q480 380 980 760Z", fill=lighter(CLOVER, 0.2), stroke=darker(CLOVER, 0.2), sw=5))
    k.who(s, Look(blush=0.6, eyes="shine", mouth="wide_smile", arms=(-50, -50)), 480, 590, 300)
    k.flower(s, 640, 560, 22, HEART, ACCENT, stem=40)


def p10(s):  # Wandering
    k.sky(s, lighter(COLD, 0.5), WHITE)
    k.ground(s, 330, lighter(CLOVER, 0.3))
    s.add(path("M700 330Q560 420 640 500T380 760H560Q760 640 700 520T760 330Z", fill=lighter(WOOD_LIGHT, 0.3)))
    for x, y in [(150, 420), (260, 560), (830, 520), (880, 400)]:
        k.tree(s, x, y, 0.6)
    k.who(s, k.SMILE, 660, 470, 130)
    k.cloud(s, 260, 140, 0.7)


def p11(s):  # Far away
    k.sky(s, lighter(COLD, 0.35), lighter(HOT, 0.65))
    s.add(rect(0, 360, SW, 200, 0, fill=s.linear([(0, k.SEA), (1, lighter(k.SEA, 0.3))])))
    for y in (400, 450, 500):
        s.add(path(f"M0 {y}q60 -16 120 0t120 0t120 0t120 0t120 0t120 0t120 0t120 0", None, WHITE, 4, 0.6))
    s.add(path("M640 340h90l-15 22h-60Z", fill=WOOD_DARK))
    s.add(path("M680 340v-50l30 44Z", fill=WHITE, stroke=RIM, sw=3))
    s.add(rect(0, 540, SW, 240, 0, fill=k.SAND))
    k.who(s, replace(k.CALM, eyes="dot"), 260, 700, 220, flip=True)


def p12(s):  # Discovering
    k.sky(s, lighter(CLOVER, 0.55), lighter(ACCENT, 0.65))
    k.ground(s, 560, lighter(CLOVER, 0.2))
    k.leaf(s, 620, 560, 90, -20, k.LEAF_RED, glow_it=True)
    k.who(s, replace(k.WONDER, arms=(10, 60)), 380, 680, 320)
    s.add(circle(560, 500, 70, fill=WHITE, stroke=WOOD_DARK, sw=10, opacity=0.55))
    s.add(line(510, 550, 470, 600, WOOD_DARK, 16))


def p13(s):  # Being there
    k.wall(s, WALL1)
    k.window(s, 300, 100, 360, 300, lighter(COLD, 0.2), lighter(COLD, 0.5), weather="rain")
    k.floor(s, 560)
    k.who(s, replace(k.CALM, eyes="dot", mouth="flat"), 480, 660, 260, flip=True)


def p14(s):  # Walk along
    k.sky(s, mix(COLD, SPADE, 0.3), lighter(COLD, 0.4))
    k.rain(s, (0, 0, SW, SH), seed=14, count=60)
    k.ground(s, 600, lighter(CLOVER, 0.1))
    k.who(s, k.SMILE, 360, 680, 220)
    k.who(s, k.HAPPY, 600, 680, 220, flip=True)
    umbrella(s, 360, 380, 230, HEART)
    umbrella(s, 600, 380, 230, ACCENT)


def p15(s):  # Go outside
    k.wall(s, WALL1)
    k.floor(s, 620)
    s.add(path(rrect_d(330, 120, 300, 520, 30), fill=lighter(COLD, 0.3), stroke=WOOD_DARK, sw=14))
    with s.embed(0, 0, 1.0) as e:
        e.add(rect(345, 135, 270, 490, 0, fill=e.linear([(0, lighter(COLD, 0.3)), (1, lighter(CLOVER, 0.2))])))
    k.sun(s, 540, 220, 40)
    k.tree(s, 420, 560, 0.5)
    s.add(path("M630 130L760 90V690L630 640Z", fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=6))
    k.who(s, replace(k.HAPPY, arms=(20, -40)), 480, 690, 200, flip=True)


def p16(s):  # Whole body
    k.sky(s, lighter(ACCENT, 0.4), lighter(HEART, 0.6))
    k.sun(s, 480, 140, 70)
    k.ground(s, 620, lighter(CLOVER, 0.3))
    k.who(s, Look(blush=0.8, eyes="happy", mouth="wide_smile", arms=(-80, -80), sparkles=2), 480, 700, 440)


def p17(s):  # Feel
    k.sky(s, lighter(SPADE, 0.5), lighter(COLD, 0.5))
    k.rain(s, (0, 0, SW, 520), seed=17, count=40, colour=WHITE, opacity=0.8)
    k.who(s, replace(k.CALM, arms=(0, 0), blush=0.9), 480, 740, 420)
    k.hearts(s, [(260, 400, 40), (720, 380, 36), (660, 200, 26)])


SCENES = [p0, p1, p2, p3, p4, p5, p6, p7, p8, p9, p10, p11, p12, p13, p14, p15, p16, p17]


def frame() -> Svg:
    """The wooden frame on the wall, with a cream mat: the painting hangs inside it at half size."""
    svg = Svg(230, 190)
    svg.add(path(rrect_d(10, 16, 214, 170, 14), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(4, 6, 222, 176, 16), fill=svg.linear([(0, WOOD_LIGHT), (1, WOOD_DARK)]), stroke=darker(WOOD_DARK, 0.25), sw=4))
    svg.add(path(rrect_d(20, 22, 190, 144, 8), fill=CARD, stroke=darker(WOOD_DARK, 0.3), sw=4))
    svg.add(sparkle(115, 94, 16, fill=RIM))
    return svg


def mark(chosen: bool) -> Svg:
    """The mat behind a painting's button in the window: plain, or lit when it is the one hanging."""
    svg = Svg(150, 120)
    fill = lighter(ACCENT, 0.2) if chosen else CARD
    svg.add(path(rrect_d(4, 8, 142, 108, 14), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(3, 3, 144, 110, 14), fill=fill, stroke=darker(ACCENT, 0.2) if chosen else RIM, sw=5))
    if chosen:
        svg.add(sparkle(134, 16, 12, fill=WHITE))
    return svg


def window() -> Svg:
    from artkit import card
    svg = Svg(900, 900)
    card(svg, 10, 6, 880, 880, strip=lighter(ACCENT, 0.35), strip_h=110)
    svg.add(path(rrect_d(60, 170, 780, 150, 20), fill=lighter(RIM, 0.5)))
    return svg


def build() -> None:
    for n, scene in enumerate(SCENES):
        painting(scene).save(os.path.join(OUT, f"{n}.svg"))
    frame().save(os.path.join(OUT, "frame.svg"))
    mark(False).save(os.path.join(OUT, "mark0.svg"))
    mark(True).save(os.path.join(OUT, "mark1.svg"))
    window().save(os.path.join(OUT, "window.svg"))


if __name__ == "__main__":
    build()
