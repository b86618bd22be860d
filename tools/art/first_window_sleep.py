"""The first room's window view, its sleep and diary, and the night of both its views.

    python3 tools/art/first_window_sleep.py   -> content/pictures/rooms/first/window/...,
                                                 rooms/first/sleep/..., rooms/first/night, night2

The window view fills the screen (1080 x 1920): the wall with a big window whose glass
(x 120-960, y 280-1000) is left open, so the sky, a season's backdrop and the balloons drawn
behind it show through; the sill runs along y 1000.
"""

from __future__ import annotations

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import first_room_ui as ui  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, HEART, HOOD, HOT, NIGHT, RIM, TEXT, WALL1, WHITE, WOOD_DARK, WOOD_LIGHT,
    Svg, circle, darker, drop_d, ellipse, heart_d, lighter, line, mix, path, pill, rect, round_button, rrect_d,
    shadow, sparkle, star_d,
)

PIC = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures")
FIRST = os.path.join(PIC, "rooms", "first")
W, H = 1080, 1920
GX, GY, GW, GH = 120, 280, 840, 720
LILAC = "#C9B6E4"
PEACH = "#FBD3B8"
MINT = "#BFE6C8"
PINK = "#F7B9CB"
SKY = "#BFE0F7"
MOON = "#FFF3C4"


def out(rel):
    return os.path.join(FIRST, rel + ".svg")


# ---------------------------------------------------------------- the window view


def frame():
    svg = Svg(W, H)
    hole = rrect_d(GX, GY, GW, GH, 18)
    wall = svg.linear([(0, lighter(WALL1, 0.4)), (1, WALL1)])
    svg.add(f'<path d="M0 0H{W}V{H}H0Z{hole}" fill="{wall}" fill-rule="evenodd"/>')
    # wainscot below the sill
    svg.add(rect(0, 1180, W, 740, fill=mix(WALL1, PEACH, 0.35)))
    svg.add(line(0, 1180, W, 1180, darker(WALL1, 0.15), 4))
    for x in range(50, W - 100, 200):
        svg.add(path(rrect_d(x, 1620, 180, 240, 16), fill=lighter(PEACH, 0.35), stroke=darker(PEACH, 0.12), sw=3))
    # the frame round the glass, and its cross bars
    fw = 34
    outer = rrect_d(GX - fw, GY - fw, GW + 2 * fw, GH + 2 * fw, 30)
    svg.add(f'<path d="{outer}{hole}" fill="{WOOD_LIGHT}" stroke="{darker(WOOD_LIGHT)}" stroke-width="4" fill-rule="evenodd"/>')
    svg.add(rect(GX + GW / 2 - 9, GY, 18, GH, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3))
    svg.add(rect(GX, GY + GH * 0.42 - 9, GW, 18, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3))
    # a little shine on the glass corners
    svg.add(path(f"M{GX + 30} {GY + 120}L{GX + 120} {GY + 30}", stroke=WHITE, sw=10, opacity=0.5))
    svg.add(path(f"M{GX + GW / 2 + 40} {GY + 110}L{GX + GW / 2 + 110} {GY + 40}", stroke=WHITE, sw=8, opacity=0.4))
    # the sill
    svg.add(shadow(540, 1072, 470, 16))
    svg.add(path(rrect_d(70, 1000, 940, 56, 14), fill=svg.linear([(0, lighter(WOOD_LIGHT, 0.2)), (1, WOOD_LIGHT)]), stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(rect(100, 1056, 880, 22, fill=WOOD_DARK, opacity=0.55))
    # curtains with their ties
    for side in (0, 1):
        x0 = 40 if side == 0 else W - 40
        d = 1 if side == 0 else -1
        tie = 880
        pts = (f"M{x0} 200C{x0 + d * 60} 420 {x0 + d * 190} 700 {x0 + d * 140} {tie}"
               f"C{x0 + d * 110} 960 {x0 + d * 150} 1020 {x0 + d * 170} 1110L{x0} 1110Z")
        svg.add(path(pts, fill=svg.linear([(0, lighter(PINK, 0.3)), (1, PINK)], x2=1, y2=0), stroke=darker(PINK, 0.2), sw=4))
        svg.add(path(f"M{x0 + d * 40} 260C{x0 + d * 80} 500 {x0 + d * 120} 700 {x0 + d * 110} {tie - 10}", stroke=darker(PINK, 0.08), sw=4, opacity=0.6))
        svg.add(ellipse(x0 + d * 128, tie, 34, 20, fill=ACCENT, stroke=darker(ACCENT), sw=3))
    svg.add(path(rrect_d(20, 178, W - 40, 34, 17), fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
    for x in (20, W - 20):
        svg.add(circle(x, 195, 26, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3))
    # the card behind the season buttons
    svg.add(path(rrect_d(76, 1240, 928, 330, 28), fill="#000000", opacity=0.08))
    svg.add(path(rrect_d(70, 1226, 940, 330, 28), fill=CARD, stroke=RIM, sw=6))
    svg.save(out("window/frame"))


def zee(x, y, s, colour):
    """A little 'z' of sleep, drawn as a line (x, y its top left, s its size)."""
    return path(f"M{x} {y}h{s}l{-s} {s}h{s}", stroke=colour, sw=max(3, s * 0.16), fill=None)


def crescent(cx, cy, r, dx, dy, r2):
    """A crescent moon: the circle (cx, cy, r) less the circle moved by (dx, dy) with radius r2,
    as one outline (the two arcs between the circles' crossing points)."""
    d = math.hypot(dx, dy)
    a = (r * r - r2 * r2 + d * d) / (2 * d)
    h = math.sqrt(max(r * r - a * a, 0))
    ux, uy = dx / d, dy / d
    mx, my = cx + a * ux, cy + a * uy
    p1 = (mx - h * uy, my + h * ux)
    p2 = (mx + h * uy, my - h * ux)
    return (f"M{p1[0]:.1f} {p1[1]:.1f}A{r} {r} 0 1 1 {p2[0]:.1f} {p2[1]:.1f}"
            f"A{r2} {r2} 0 1 0 {p1[0]:.1f} {p1[1]:.1f}Z")


def cloud(cx, cy, s, fill=WHITE, opacity=0.95):
    d = (f"M{cx - 90 * s} {cy + 30 * s}"
         f"a{40 * s} {40 * s} 0 0 1 {30 * s} {-66 * s}"
         f"a{54 * s} {54 * s} 0 0 1 {100 * s} {-20 * s}"
         f"a{44 * s} {44 * s} 0 0 1 {70 * s} {40 * s}"
         f"a{34 * s} {34 * s} 0 0 1 {-10 * s} {46 * s}Z")
    return path(d, fill=fill, opacity=opacity)


def sky(night):
    svg = Svg(GW, GH)
    if night:
        svg.add(rect(0, 0, GW, GH, fill=svg.linear([(0, "#28345E"), (1, "#4A5A8C")])))
        rnd = random.Random(4)
        for _ in range(46):
            x, y, r = rnd.uniform(10, GW - 10), rnd.uniform(10, GH - 80), rnd.uniform(2, 5)
            svg.add(circle(x, y, r, fill=MOON, opacity=rnd.uniform(0.5, 0.95)))
        svg.add(circle(640, 150, 110, fill=svg.radial([(0, MOON), (1, MOON)], opacity=[0.35, 0]), stroke=None))
        svg.add(path(crescent(640, 150, 62, 24, -14, 54), fill=MOON, stroke=darker(MOON, 0.1), sw=3))
        svg.add(cloud(200, 560, 1.1, fill="#6C7BAE", opacity=0.8))
        svg.add(cloud(560, 620, 0.9, fill="#5D6CA0", opacity=0.8))
    else:
        svg.add(rect(0, 0, GW, GH, fill=svg.linear([(0, "#A9D4F5"), (1, "#E3F2FC")])))
        svg.add(cloud(180, 180, 1.1))
        svg.add(cloud(620, 300, 0.8))
        svg.add(cloud(380, 560, 1.3, opacity=0.85))
        rnd = random.Random(9)
        for _ in range(28):
            x, y = rnd.uniform(0, GW), rnd.uniform(0, GH)
            svg.add(line(x, y, x - 10, y + 34, COLD, 4, 0.45))
    svg.save(out("window/sky/" + ("0" if night else "1")))


def hills(svg, colour, y0, amp, seed):
    rnd = random.Random(seed)
    d = f"M0 {GH}V{y0}"
    for i in range(1, 7):
        x = GW * i / 6
        d += f"Q{x - GW / 12} {y0 - amp * rnd.uniform(0.5, 1.2)} {x} {y0 + rnd.uniform(-20, 20)}"
    d += f"V{GH}Z"
    svg.add(path(d, fill=colour, stroke=darker(colour, 0.12), sw=3))


def tree(svg, x, base, h, crown):
    svg.add(rect(x - 8, base - h * 0.45, 16, h * 0.45, r=6, fill=WOOD_DARK))
    svg.add(circle(x, base - h * 0.6, h * 0.32, fill=crown, stroke=darker(crown, 0.15), sw=3))


def pine(svg, x, base, h, snow=False):
    green = "#7FB894"
    for k in range(3):
        w = h * (0.5 - k * 0.1)
        top = base - h * (0.35 + k * 0.28)
        svg.add(path(f"M{x} {top - h * 0.2}L{x + w / 2} {top + h * 0.18}H{x - w / 2}Z", fill=green, stroke=darker(green, 0.15), sw=3))
        if snow:
            svg.add(path(f"M{x} {top - h * 0.2}L{x + w / 4} {top}H{x - w / 4}Z", fill=WHITE))


def season(i):
    svg = Svg(GW, GH)
    rnd = random.Random(20 + i)
    if i == 0:  # spring: blossom branches and pink trees on green hills
        hills(svg, "#CFEBC4", 560, 70, 1)
        for x in (140, 330, 610, 760):
            tree(svg, x, 620, 180, PINK)
        svg.add(path("M0 40C120 70 220 60 330 130", stroke=WOOD_DARK, sw=14, fill=None))
        for k in range(9):
            x, y = 40 + k * 36, 50 + k * 9 + rnd.uniform(-16, 16)
            svg.add(path(star_d(x, y, 18, points=5, inner=0.55), fill=lighter(PINK, 0.3), stroke=darker(PINK, 0.15), sw=2))
        for _ in range(14):
            svg.add(ellipse(rnd.uniform(0, GW), rnd.uniform(150, 500), 7, 4, fill=PINK, opacity=0.8))
    elif i == 1:  # summer: the sea, a sail, the sun on the water, sunflowers
        svg.add(rect(0, 470, GW, GH - 470, fill=svg.linear([(0, "#7ED6DF"), (1, "#5FB6D6")])))
        for k in range(7):
            y = 500 + k * 26
            svg.add(line(rnd.uniform(100, 600), y, rnd.uniform(600, 780), y, WHITE, 4, 0.6))
        svg.add(path("M0 640Q420 590 840 650V720H0Z", fill="#F7E2B5", stroke=darker("#F7E2B5", 0.12), sw=3))
        svg.add(path("M560 470l40-110v110Z", fill=WHITE, stroke=darker(WHITE, 0.2), sw=3))
        svg.add(path("M530 470h100l-16 18h-70Z", fill=HOT))
        for x in (90, 190, 740):
            svg.add(line(x, 720, x, 600, "#7CC68A", 8))
            svg.add(circle(x, 590, 40, fill=ACCENT, stroke=darker(ACCENT), sw=3))
            svg.add(circle(x, 590, 16, fill=WOOD_DARK))
    elif i == 2:  # autumn: orange hills, round trees, falling maple leaves
        hills(svg, "#F3C58F", 560, 80, 3)
        for x, c in ((120, HOT), (300, ACCENT), (560, "#E9875F"), (730, HOT)):
            tree(svg, x, 630, 190, c)
        for _ in range(12):
            x, y = rnd.uniform(20, GW - 20), rnd.uniform(60, 480)
            c = rnd.choice([HOT, ACCENT, "#E9875F"])
            svg.add(path(star_d(x, y, 20, points=5, inner=0.5, rot=rnd.uniform(0, 60)), fill=c, stroke=darker(c, 0.15), sw=2))
    else:  # winter: snowy hills, pines, falling snow
        hills(svg, WHITE, 560, 70, 5)
        for x, h in ((110, 220), (260, 170), (610, 230), (750, 180)):
            pine(svg, x, 640, h, snow=True)
        for _ in range(40):
            svg.add(circle(rnd.uniform(0, GW), rnd.uniform(0, GH), rnd.uniform(4, 9), fill=WHITE, opacity=0.9))
    svg.save(out("window/season/%d" % i))


def window_nights():
    svg = Svg(GW, GH)
    svg.add(rect(0, 0, GW, GH, fill=svg.radial([(0, NIGHT), (1, NIGHT)], cx=0.62, cy=0.2, r=0.9, opacity=[0.05, 0.35])))
    svg.save(out("window/nightglass"))
    # over the whole view, thinnest over the glass so the sky keeps its own night
    svg = Svg(W, H)
    dark = svg.radial([(0, NIGHT), (0.35, NIGHT), (1, NIGHT)], cx=0.5, cy=0.33, r=0.75, opacity=[0.06, 0.22, 0.6])
    svg.add(rect(0, 0, W, H, fill=dark))
    # moonlight spilling over the sill and a warm night-light by the bottle
    svg.add(ellipse(540, 1040, 520, 90, fill=svg.radial([(0, MOON), (1, MOON)], opacity=[0.35, 0])))
    svg.add(circle(870, 960, 180, fill=svg.radial([(0, ACCENT), (1, ACCENT)], opacity=[0.3, 0])))
    svg.save(out("window/night"))


def cat():
    svg = Svg(300, 250)
    grey, ink = "#E4DEEE", darker("#E4DEEE", 0.3)
    svg.add(shadow(150, 236, 110, 12))
    svg.add(path("M236 214C290 200 292 140 262 120", stroke=grey, sw=22, fill=None))
    svg.add(path("M236 214C290 200 292 140 262 120", stroke=ink, sw=3, fill=None, opacity=0.4))
    svg.add(path("M70 236C60 160 90 120 150 120S240 160 230 236Z", fill=grey, stroke=ink, sw=4))
    svg.add(path("M92 74L100 20L140 56ZM208 74L200 20L160 56Z", fill=grey, stroke=ink, sw=4))
    svg.add(path("M104 58L106 36L124 52ZM196 58L194 36L176 52Z", fill=PINK))
    svg.add(ellipse(150, 92, 74, 62, fill=grey, stroke=ink, sw=4))
    svg.add(path("M116 70Q134 52 150 70Q166 52 184 70Q170 90 150 82Q130 90 116 70Z", fill=PEACH, opacity=0.8))
    svg.add(circle(124, 96, 7, fill=TEXT))
    svg.add(circle(176, 96, 7, fill=TEXT))
    svg.add(circle(126, 93, 2.5, fill=WHITE))
    svg.add(circle(178, 93, 2.5, fill=WHITE))
    svg.add(path("M144 108h12l-6 7Z", fill=HEART))
    svg.add(path("M142 118Q150 126 158 118", stroke=TEXT, sw=3, fill=None))
    svg.add(ellipse(108, 114, 14, 8, fill=HEART, opacity=0.45))
    svg.add(ellipse(192, 114, 14, 8, fill=HEART, opacity=0.45))
    for y in (106, 116):
        svg.add(line(86, y, 52, y - 4, ink, 2, 0.6))
        svg.add(line(214, y, 248, y - 4, ink, 2, 0.6))
    svg.add(ellipse(118, 232, 24, 12, fill=WHITE, stroke=ink, sw=3))
    svg.add(ellipse(182, 232, 24, 12, fill=WHITE, stroke=ink, sw=3))
    svg.save(out("window/cat"))


def milk(full):
    svg = Svg(150, 240)
    svg.add(shadow(75, 230, 56, 8))
    body = "M45 60V40H105V60C125 80 128 100 128 130V212A14 14 0 0 1 114 226H36A14 14 0 0 1 22 212V130C22 100 25 80 45 60Z"
    glass = "#E6F4FC"
    svg.add(path(body, fill=glass, stroke=darker(COLD, 0.15), sw=4, opacity=0.95))
    if full:
        svg.add(path("M24 118C24 100 28 84 45 66H105C122 84 126 100 126 118V212A12 12 0 0 1 114 224H36A12 12 0 0 1 24 212Z", fill=WHITE))
        svg.add(path(rrect_d(40, 24, 70, 30, 10), fill=COLD, stroke=darker(COLD), sw=4))
        svg.add(path(rrect_d(34, 140, 82, 60, 14), fill=lighter(COLD, 0.5), stroke=COLD, sw=3))
        svg.add(path(drop_d(75, 150, 26, 38), fill=COLD))
        svg.add(path(heart_d(120, 40, 16), fill=HEART))
    else:
        svg.add(path(rrect_d(40, 30, 70, 14, 6), fill=lighter(COLD, 0.4), stroke=darker(COLD, 0.1), sw=3))
        svg.add(path("M30 200Q75 214 120 200V212A12 12 0 0 1 108 224H42A12 12 0 0 1 30 212Z", fill=WHITE, opacity=0.6))
    svg.add(path("M38 90C34 120 34 160 38 196", stroke=WHITE, sw=7, fill=None, opacity=0.8))
    svg.save(out("window/milk/%d" % (1 if full else 0)))


def i_bottle(cx, cy):
    return [path(f"M{cx - 10} {cy - 26}h20v10c12 8 14 16 14 26v22a6 6 0 0 1-6 6h-36a6 6 0 0 1-6-6v-22c0-10 2-18 14-26Z",
                 fill=WHITE, stroke=darker(COLD), sw=3),
            rect(cx - 11, cy - 32, 22, 8, r=3, fill=COLD)]


def note():
    svg = ui.window(860, 760, COLD, i_bottle)
    ui.value_pill(svg, 250, 170, 400, 64, COLD)
    ui.ruled(svg, 80, 780, [350, 450, 550])
    for k, x in enumerate((90, 780)):
        cx, cy = ui.at(x, 600)
        svg.add(path(heart_d(cx, cy, 18), fill=HEART, opacity=0.7))
    svg.save(out("window/note"))


def season_buttons():
    fills = [PINK, ACCENT, HOT, COLD, RIM]
    for i, fill in enumerate(fills):
        svg = Svg(150, 150)
        round_button(svg, 75, 72, 62, fill=lighter(fill, 0.45))
        if i == 0:
            for k in range(5):
                a = k * math.tau / 5 - math.pi / 2
                svg.add(circle(75 + 20 * math.cos(a), 72 + 20 * math.sin(a), 17, fill=PINK, stroke=darker(PINK, 0.15), sw=3))
            svg.add(circle(75, 72, 10, fill=ACCENT))
        elif i == 1:
            svg.add(path(star_d(75, 72, 40, points=10, inner=0.72), fill=ACCENT, stroke=darker(ACCENT), sw=3))
            svg.add(circle(75, 72, 22, fill=lighter(ACCENT, 0.3)))
        elif i == 2:
            svg.add(path(star_d(75, 70, 38, points=5, inner=0.5), fill=HOT, stroke=darker(HOT), sw=3))
            svg.add(line(75, 80, 75, 108, darker(HOT), 5))
        elif i == 3:
            for k in range(3):
                a = k * math.pi / 3
                dx, dy = 36 * math.cos(a), 36 * math.sin(a)
                svg.add(line(75 - dx, 72 - dy, 75 + dx, 72 + dy, WHITE, 9))
                svg.add(line(75 - dx, 72 - dy, 75 + dx, 72 + dy, darker(COLD), 3))
        else:
            svg.add(path(rrect_d(45, 42, 60, 60, 10), fill=lighter(COLD, 0.6), stroke=WOOD_DARK, sw=5))
            svg.add(line(75, 42, 75, 102, WOOD_DARK, 4))
            svg.add(line(45, 72, 105, 72, WOOD_DARK, 4))
        svg.save(out("window/season_btn/%d" % i))


# ---------------------------------------------------------------- sleep and the diary


def i_moon(cx, cy):
    return [circle(cx, cy, 24, fill=MOON, stroke=darker(MOON, 0.2), sw=3), circle(cx + 11, cy - 8, 20, fill=lighter(LILAC, 0.45))]


def sleep_window():
    svg = ui.window(860, 760, LILAC, i_moon)
    ui.soft_panel(svg, 170, 150, 520, 240, LILAC)
    cx, cy = ui.at(430, 300)
    svg.add(path(rrect_d(cx - 180, cy - 10, 360, 70, 20), fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(path(rrect_d(cx - 170, cy - 60, 110, 56, 26), fill=WHITE, stroke=RIM, sw=4))
    svg.add(path(rrect_d(cx - 70, cy - 54, 240, 60, 22), fill=LILAC, stroke=darker(LILAC), sw=4))
    svg.add(path(drop_d(cx - 115, cy - 110, 54, 62), fill=HOOD, stroke=darker(HOOD), sw=3))
    for k, (dx, s) in enumerate(((40, 30), (90, 40))):
        svg.add(zee(cx + dx, cy - 100 - k * 30 - s * 0.7, s * 0.7, darker(LILAC, 0.3)))
    svg.add(path(star_d(cx + 200, cy - 90, 16, points=4), fill=ACCENT))
    svg.save(out("sleep/window"))


def asleep(frame_no):
    """The character tucked in: its head on the pillow, tilted toward the headboard, eyes shut,
    the turned-down sheet over its chest; its body lies under the bed's own quilt."""
    svg = Svg(200, 190)
    svg.add('<g transform="rotate(-18 96 112)">')
    svg.add(path(drop_d(96, 22, 132, 150), fill=BODY, stroke=darker(BODY, 0.2), sw=4))
    svg.add(path("M32 118C30 70 60 34 96 22C132 34 162 70 160 118C140 92 52 92 32 118Z", fill=HOOD, stroke=darker(HOOD), sw=4))
    svg.add(path("M64 128q10 8 20 0", stroke=TEXT, sw=4, fill=None))
    svg.add(path("M108 128q10 8 20 0", stroke=TEXT, sw=4, fill=None))
    svg.add(ellipse(60, 142, 11, 7, fill=HEART, opacity=0.45))
    svg.add(ellipse(134, 142, 11, 7, fill=HEART, opacity=0.45))
    svg.add("</g>")
    # the sheet turned down over its chest
    svg.add(path(rrect_d(14, 150, 184, 36, 16), fill=WHITE, stroke=RIM, sw=4))
    svg.add(line(30, 166, 180, 166, lighter(RIM, 0.2), 3, 0.8))
    zs = [(150, 40, 24)] if frame_no == 0 else [(146, 44, 22), (168, 12, 30)]
    for x, y, s in zs:
        svg.add(zee(x, y, s * 0.7, darker(LILAC, 0.25)))
    svg.save(out("sleep/asleep/%d" % frame_no))


def blind():
    svg = Svg(W, H)
    svg.add(rect(0, 0, W, H, fill=svg.radial([(0, NIGHT), (0.7, NIGHT), (1, NIGHT)], cx=0.28, cy=0.6, r=0.9, opacity=[0.32, 0.55, 0.66])))
    # the skylight's moonbeam on the floor by the bed
    svg.add(path("M612 240L908 240L640 1400L210 1400Z", fill=svg.linear([(0, MOON), (1, MOON)], opacity=[0.18, 0]), stroke=None))
    svg.save(out("sleep/blind"))


def stars():
    svg = Svg(W, H)
    rnd = random.Random(31)
    for _ in range(38):
        x, y = rnd.uniform(40, W - 40), rnd.uniform(40, 1060)
        r = rnd.uniform(12, 26)
        c = rnd.choice([MOON, ACCENT, WHITE, lighter(COLD, 0.4)])
        svg.add(circle(x, y, r * 2.2, fill=svg.radial([(0, c), (1, c)], opacity=[0.35, 0])))
        svg.add(path(star_d(x, y, r, points=5, inner=0.5, rot=rnd.uniform(0, 70)), fill=c, opacity=0.9))
    for _ in range(40):
        svg.add(circle(rnd.uniform(0, W), rnd.uniform(0, 1300), rnd.uniform(2, 5), fill=MOON, opacity=0.8))
    svg.save(out("sleep/stars"))


def switch(on):
    svg = Svg(150, 150)
    fill = ACCENT if on else "#9AA6C8"
    if on:
        svg.add(circle(75, 72, 74, fill=svg.radial([(0, ACCENT), (1, ACCENT)], opacity=[0.5, 0])))
    round_button(svg, 75, 72, 60, fill=lighter(fill, 0.3))
    svg.add(path(star_d(75, 72, 34, points=5, inner=0.5), fill=WHITE if on else lighter(fill, 0.6), stroke=darker(fill, 0.2), sw=4))
    if on:
        svg.add(sparkle(116, 34, 10))
    svg.save(out("sleep/switch/%d" % (1 if on else 0)))


def countdown():
    svg = Svg(460, 120)
    pill(svg, 6, 10, 448, 96, "#5C6AA6")
    svg.add(circle(62, 58, 30, fill=MOON))
    svg.add(circle(76, 48, 26, fill="#6674B0"))
    svg.add(path(rrect_d(110, 26, 330, 64, 32), fill=lighter("#5C6AA6", 0.75), stroke=None))
    svg.save(out("sleep/countdown"))


def diary_button():
    svg = Svg(170, 170)
    round_button(svg, 85, 80, 68, fill=lighter(LILAC, 0.3))
    svg.add(path(rrect_d(52, 40, 66, 82, 10), fill=WHITE, stroke=darker(LILAC), sw=4))
    svg.add(rect(52, 40, 14, 82, fill=LILAC))
    for y in (62, 78, 94):
        svg.add(line(74, y, 108, y, lighter(TEXT, 0.5), 3))
    svg.add(path(heart_d(118, 116, 20), fill=HEART, stroke=darker(HEART), sw=3))
    svg.save(out("sleep/diary_button"))


def diary_page(dream):
    svg = Svg(860, 1200)
    paper = "#33416F" if dream else "#FFF9EE"
    rim = "#25305A" if dream else RIM
    svg.add(path(rrect_d(14, 28, 832, 1160, 28), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(10, 16, 832, 1160, 28), fill=rim))
    svg.add(path(rrect_d(18, 24, 816, 1144, 24), fill=svg.linear([(0, lighter(paper, 0.08)), (1, paper)])))
    for x in range(90, 800, 90):
        svg.add(circle(x, 30, 16, fill=WHITE if not dream else "#5A679A", stroke=darker(rim, 0.2), sw=4))
        svg.add(rect(x - 5, 4, 10, 40, r=5, fill="#B9B2C4"))
    for y in range(430, 1020, 66):
        svg.add(line(90, y, 770, y, lighter(RIM, 0.1) if not dream else "#4B5A8C", 3, 0.9))
    if dream:
        svg.add(path(crescent(650, 200, 80, 34, -20, 72), fill=MOON))
        svg.add(cloud(250, 250, 1.2, fill="#6C7BAE", opacity=0.9))
        rnd = random.Random(3)
        for _ in range(14):
            svg.add(path(star_d(rnd.uniform(60, 800), rnd.uniform(80, 340), rnd.uniform(8, 16), points=4), fill=MOON, opacity=0.9))
    else:
        svg.add(circle(640, 200, 60, fill=ACCENT, stroke=darker(ACCENT), sw=4))
        for k in range(10):
            a = k * math.tau / 10
            svg.add(line(640 + 78 * math.cos(a), 200 + 78 * math.sin(a), 640 + 100 * math.cos(a), 200 + 100 * math.sin(a), ACCENT, 7))
        svg.add(path(drop_d(230, 140, 90, 120), fill=HOOD, stroke=darker(HOOD), sw=4))
        svg.add(path(heart_d(350, 200, 34), fill=HEART))
        svg.add(path(drop_d(420, 230, 30, 40), fill=COLD))
    svg.save(out("sleep/diary/%d" % (1 if dream else 0)))


# ---------------------------------------------------------------- the room's two nights


def room_nights():
    # First view: the skylight (x 612-908, y 70-240) glows with moonlight, its beam lies on the floor.
    svg = Svg(W, H)
    svg.add(rect(0, 0, W, H, fill=svg.radial([(0, NIGHT), (0.55, NIGHT), (1, NIGHT)], cx=0.7, cy=0.08, r=1.0, opacity=[0.32, 0.6, 0.7])))
    svg.add(path(rrect_d(612, 70, 296, 170, 12), fill=MOON, opacity=0.28))
    svg.add(ellipse(760, 155, 260, 170, fill=svg.radial([(0, MOON), (1, MOON)], opacity=[0.35, 0])))
    svg.add(path("M612 240L908 240L860 1500L360 1500Z", fill=svg.linear([(0, MOON), (1, MOON)], opacity=[0.22, 0.04])))
    svg.add(ellipse(600, 1460, 300, 80, fill=svg.radial([(0, MOON), (1, MOON)], opacity=[0.2, 0])))
    svg.save(out("night"))
    # Second view: the paper flags across the roof carry little warm lights that glow at night,
    # and their light lies softly on the floor below.
    svg = Svg(W, H)
    svg.add(rect(0, 0, W, H, fill=svg.radial([(0, NIGHT), (0.55, NIGHT), (1, NIGHT)], cx=0.5, cy=0.3, r=1.0, opacity=[0.36, 0.6, 0.7])))
    svg.add(ellipse(540, 330, 560, 240, fill=svg.radial([(0, ACCENT), (1, ACCENT)], opacity=[0.26, 0])))
    for i in range(14):
        t = i / 13
        x, y = 1080 * t, 60 + 320 * t * (1 - t) + 6
        svg.add(circle(x, y, 46, fill=svg.radial([(0, ACCENT), (1, ACCENT)], opacity=[0.55, 0])))
        svg.add(circle(x, y, 9, fill=lighter(ACCENT, 0.5), stroke=darker(ACCENT, 0.1), sw=2))
    svg.add(ellipse(540, 1300, 460, 160, fill=svg.radial([(0, ACCENT), (1, ACCENT)], opacity=[0.16, 0])))
    svg.save(out("night2"))


def build():
    frame()
    sky(False)
    sky(True)
    for i in range(4):
        season(i)
    window_nights()
    cat()
    milk(False)
    milk(True)
    note()
    season_buttons()
    sleep_window()
    asleep(0)
    asleep(1)
    blind()
    stars()
    switch(False)
    switch(True)
    countdown()
    diary_button()
    diary_page(False)
    diary_page(True)
    room_nights()


if __name__ == "__main__":
    build()
