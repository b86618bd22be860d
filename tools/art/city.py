"""The city outing's pictures: the street and the arcade with their nights, the flyer and the
coin, the note shop's sign and kiosk, the bus stop's window, the food truck's windows and goods,
and the city shop's windows, rows, covers and tabs.

    python3 tools/art/city.py
"""

from __future__ import annotations

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (ACCENT, BODY, CARD, COLD, DIAMOND, HEART, HOOD, HOT, NIGHT, RIM, SPADE, TEXT, WHITE, WOOD_DARK,  # noqa: E402
                    WOOD_LIGHT, CLOVER, BLUSH, EYE, Svg, card, circle, darker, drop_d, ellipse, f, icon_diamond, lighter, line,
                    mix, path, pill, rect, rrect_d, shadow, sparkle, star_d)
import panels  # noqa: E402

OUT = os.path.join(panels.PIC, "outings", "city")

SKY_DAY = ("#B4C6E2", "#E9EEF5")
BRICK = ["#F6C9B8", "#CFE3D2", "#F8E3B5", "#D6D3EE", "#CFE0F0"]
GLASS = "#CFE0F0"
LIT = "#FFE7A8"


def save(svg: Svg, name: str) -> None:
    svg.save(os.path.join(OUT, name + ".svg"))


def rain(svg: Svg, w: int, h: int, seed: int, count: int = 90, opacity: float = 0.45) -> None:
    rnd = random.Random(seed)
    items = []
    for _ in range(count):
        x, y = rnd.uniform(0, w), rnd.uniform(0, h)
        ln = rnd.uniform(30, 55)
        items.append(f'<line x1="{f(x)}" y1="{f(y)}" x2="{f(x - 8)}" y2="{f(y + ln)}"/>')
    svg.add(f'<g stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="{f(opacity)}">{"".join(items)}</g>')


def cloud(svg: Svg, cx: float, cy: float, s: float, opacity: float = 0.8) -> None:
    parts = [circle(cx, cy, 110 * s), circle(cx - 99 * s, cy + 28 * s, 77 * s), circle(cx + 99 * s, cy + 22 * s, 82 * s),
             rect(cx - 165 * s, cy, 330 * s, 104 * s, 52 * s)]
    svg.add(f'<g fill="#FFFFFF" opacity="{f(opacity)}">{"".join(parts)}</g>')


def building(svg: Svg, x, y, w, h, colour, roof, seed, cols=3) -> list[tuple[float, float]]:
    """A pastel building with rounded windows; returns the centres of its lit windows."""
    rnd = random.Random(seed)
    svg.add(rect(x, y, w, h, 18, fill=colour, stroke=darker(colour, 0.18), sw=4))
    svg.add(rect(x - 12, y - 22, w + 24, 44, 20, fill=roof, stroke=darker(roof, 0.18), sw=4))
    lit = []
    gap = w / cols
    for r in range(int((h - 60) // 100)):
        for c in range(cols):
            wx, wy = x + gap * c + (gap - 46) / 2, y + 50 + r * 100
            on = rnd.random() < 0.35
            svg.add(rect(wx, wy, 46, 60, 10, fill=LIT if on else GLASS, stroke=darker(colour, 0.3), sw=3))
            if on:
                lit.append((wx + 23, wy + 30))
    return lit


def lamp(svg: Svg, x, top, bottom) -> None:
    svg.add(rect(x - 9, top + 10, 18, bottom - top - 10, 8, fill="#5D6478"))
    svg.add(circle(x, top, 34, fill=ACCENT, stroke="#D1A94B", sw=4))
    svg.add(circle(x, top, 80, fill=ACCENT, opacity=0.18))


def puddle(svg: Svg, cx, cy, rx) -> None:
    svg.add(ellipse(cx, cy, rx, rx * 0.22, fill=COLD, opacity=0.5))


# ---------------------------------------------------------------- the street (view 1)

STREET_LIGHTS: list[tuple[float, float, float]] = []


def street() -> None:
    s = Svg(1080, 1920)
    s.add(rect(0, 0, 1080, 1920, fill=s.linear([(0, SKY_DAY[0]), (1, SKY_DAY[1])])))
    cloud(s, 240, 230, 1.0)
    cloud(s, 860, 330, 0.8, 0.7)
    lit = []
    lit += building(s, -20, 560, 250, 760, BRICK[0], HOT, 1, 3)
    lit += building(s, 250, 420, 210, 900, BRICK[1], CLOVER, 2, 2)
    lit += building(s, 480, 640, 280, 680, BRICK[2], WOOD_LIGHT, 3, 3)
    lit += building(s, 780, 500, 320, 820, BRICK[3], SPADE, 4, 4)
    STREET_LIGHTS[:] = [(x, y, 40) for x, y in lit]
    # pavement and road
    s.add(rect(0, 1300, 1080, 140, fill="#E6E1DA", stroke="#CFC8BE", sw=4))
    s.add(rect(0, 1440, 1080, 480, fill=s.linear([(0, "#B8B6C4"), (1, "#A4A2B2")])))
    for x in range(40, 1080, 240):
        s.add(rect(x, 1660, 140, 22, 11, fill=WHITE, opacity=0.7))
    puddle(s, 320, 1780, 130)
    puddle(s, 880, 1560, 90)
    lamp(s, 330, 990, 1320)
    STREET_LIGHTS.append((330, 990, 90))

    # the bus stop: a shelter with its round sign and a bench
    s.add(shadow(145, 1420, 140, 20))
    s.add(rect(30, 1000, 230, 30, 14, fill=COLD, stroke=darker(COLD), sw=4))
    s.add(rect(40, 1030, 14, 380, 6, fill="#7C8498"))
    s.add(rect(236, 1030, 14, 380, 6, fill="#7C8498"))
    s.add(rect(56, 1040, 178, 250, 12, fill=WHITE, opacity=0.45, stroke="#B9C7D6", sw=3))
    s.add(rect(70, 1310, 150, 26, 10, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
    s.add(rect(80, 1336, 12, 60, 5, fill=WOOD_DARK))
    s.add(rect(198, 1336, 12, 60, 5, fill=WOOD_DARK))
    s.add(rect(139, 880, 12, 130, 6, fill="#5D6478"))
    s.add(circle(145, 880, 62, fill=CARD, stroke=darker(COLD), sw=6))
    bus_icon(s, 145, 882, 0.55)

    # the food truck
    truck(s, 600, 900)
    rain(s, 1080, 1920, 7)
    save(s, "street")


def bus_icon(s: Svg, cx, cy, k) -> None:
    s.add(path(rrect_d(cx - 90 * k, cy - 60 * k, 180 * k, 110 * k, 26 * k), fill=HOT, stroke=darker(HOT), sw=5 * k))
    for i in range(3):
        s.add(rect(cx - 72 * k + i * 52 * k, cy - 44 * k, 40 * k, 36 * k, 8 * k, fill=GLASS, stroke=darker(HOT, 0.2), sw=3 * k))
    s.add(circle(cx - 52 * k, cy + 52 * k, 18 * k, fill=TEXT))
    s.add(circle(cx + 52 * k, cy + 52 * k, 18 * k, fill=TEXT))


def truck(s: Svg, x, y) -> None:
    body = "#BFE6D0"
    s.add(shadow(x + 230, y + 520, 240, 26))
    # cab at the right
    s.add(path(rrect_d(x + 360, y + 170, 100, 300, 30), fill=lighter(body, 0.2), stroke=darker(body, 0.25), sw=5))
    s.add(rect(x + 375, y + 200, 70, 90, 14, fill=GLASS, stroke=darker(body, 0.25), sw=4))
    # box
    s.add(path(rrect_d(x, y + 60, 380, 420, 28), fill=body, stroke=darker(body, 0.25), sw=5))
    # awning over the serving window
    for i in range(6):
        colour = HEART if i % 2 == 0 else WHITE
        s.add(path(f"M{x + 200 + i * 30} {y + 40}h30v60a15 15 0 0 1 -30 0z", fill=colour, stroke=darker(HEART, 0.2), sw=3))
    s.add(rect(x + 195, y + 30, 190, 20, 10, fill=darker(HEART, 0.1)))
    # serving window with a counter
    s.add(rect(x + 230, y + 120, 140, 170, 16, fill=LIT, stroke=darker(body, 0.3), sw=4))
    s.add(rect(x + 222, y + 290, 156, 24, 10, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
    # a cup and a cone on the counter
    s.add(path(f"M{x + 260} {y + 256}h34l-6 34h-22z", fill=WHITE, stroke=darker(COLD), sw=3))
    s.add(path(f"M{x + 320} {y + 290}l14 -40h-28z", fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
    s.add(circle(x + 320, y + 244, 18, fill=HEART, stroke=darker(HEART), sw=3))
    # menu board with a diamond
    s.add(rect(x + 240, y + 330, 120, 90, 12, fill=CARD, stroke=RIM, sw=4))
    for el in icon_diamond(x + 300, y + 375, 56):
        s.add(el)
    # the vegetable hatch with its crates
    s.add(rect(x + 20, y + 130, 190, 300, 16, fill=lighter(body, 0.35), stroke=darker(body, 0.25), sw=4))
    for row, (colour, leaf) in enumerate([(HOT, CLOVER), ("#8FD18B", "#5FA86A"), ("#F28A6B", CLOVER)]):
        cy = y + 200 + row * 85
        s.add(rect(x + 34, cy, 162, 60, 8, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
        for k in range(4):
            s.add(ellipse(x + 58 + k * 38, cy + 2, 18, 14, fill=colour, stroke=darker(colour, 0.2), sw=2))
            s.add(ellipse(x + 58 + k * 38, cy - 14, 6, 9, fill=leaf))
    # wheels
    for wx in (x + 90, x + 390):
        s.add(circle(wx, y + 482, 44, fill=TEXT))
        s.add(circle(wx, y + 482, 18, fill="#B8B6C4"))


# ---------------------------------------------------------------- the arcade (view 2)

ARCADE_LIGHTS: list[tuple[float, float, float]] = []


def arcade() -> None:
    s = Svg(1080, 1920)
    s.add(rect(0, 0, 1080, 1920, fill=s.linear([(0, SKY_DAY[0]), (1, SKY_DAY[1])])))
    cloud(s, 780, 200, 0.9)
    # the arcade's glass roof
    s.add(path("M0 120 Q540 -20 1080 120 V240 H0 Z", fill=WHITE, opacity=0.55, stroke="#B9C7D6", sw=4))
    for x in range(60, 1080, 120):
        s.add(line(x, 80 if abs(x - 540) < 300 else 110, x, 240, "#B9C7D6", 4))
    # upper floor
    s.add(rect(0, 240, 1080, 460, fill="#F3E6F0", stroke="#D9C8D6", sw=4))
    lit = []
    rnd = random.Random(11)
    for c in range(6):
        for r in range(2):
            wx, wy = 60 + c * 170, 300 + r * 180
            on = rnd.random() < 0.4
            s.add(rect(wx, wy, 110, 130, 16, fill=LIT if on else GLASS, stroke="#C6B2C2", sw=4))
            if on:
                lit.append((wx + 55, wy + 65, 60))
    # two shop fronts
    shopfront(s, 30, 700, HEART, "paint")
    shopfront(s, 560, 700, COLD, "furniture")
    # floor
    s.add(rect(0, 1180, 1080, 740, fill="#E9E1D8"))
    for y in range(1220, 1920, 110):
        s.add(line(0, y, 1080, y, "#D6CCBF", 3))
    for x in range(0, 1080, 135):
        s.add(line(x, 1180, x, 1920, "#D6CCBF", 3))
    # planters
    for px in (170, 910):
        s.add(shadow(px, 1700, 90, 16))
        s.add(path(rrect_d(px - 70, 1570, 140, 120, 20), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=4))
        for k, dx in enumerate((-40, 0, 40)):
            s.add(circle(px + dx, 1540 - (k % 2) * 30, 48, fill=CLOVER, stroke=darker(CLOVER), sw=4))
    closed_kiosk(s, 400, 1370)
    ARCADE_LIGHTS[:] = lit
    save(s, "arcade")


def closed_kiosk(s: Svg, x, y) -> None:
    """The note shop's kiosk with its shutter down; the open kiosk stands over it once the shop opens."""
    s.add(shadow(x + 140, y + 290, 120, 12))
    s.add(path(rrect_d(x + 20, y + 70, 240, 220, 20), fill="#DCE3F6", stroke=darker(SPADE, 0.1), sw=5))
    s.add(rect(x + 20, y + 40, 240, 40, 16, fill=SPADE, stroke=darker(SPADE), sw=3))
    s.add(rect(x + 40, y + 110, 200, 120, 12, fill="#C9CFE0", stroke=darker(SPADE, 0.2), sw=4))
    for k in range(5):
        s.add(line(x + 44, y + 130 + k * 22, x + 236, y + 130 + k * 22, "#B3BAD0", 4))
    s.add(rect(x + 30, y + 230, 220, 22, 8, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))


def shopfront(s: Svg, x, y, colour, kind) -> None:
    w, h = 490, 480
    s.add(rect(x, y, w, h, 20, fill=lighter(colour, 0.6), stroke=darker(colour, 0.2), sw=5))
    # awning
    for i in range(7):
        c = colour if i % 2 == 0 else WHITE
        s.add(path(f"M{x + i * 70} {y + 10}h70v70a35 35 0 0 1 -70 0z", fill=c, stroke=darker(colour, 0.2), sw=3))
    # the shop's sign board above the door
    s.add(rect(x + 120, y - 50, 250, 70, 24, fill=CARD, stroke=darker(colour, 0.2), sw=5))
    if kind == "paint":
        for i, c in enumerate((HEART, ACCENT, CLOVER, COLD)):
            s.add(path(drop_d(x + 170 + i * 50, y - 38, 30, 44), fill=c, stroke=darker(c), sw=3))
    else:
        s.add(path(rrect_d(x + 200, y - 40, 44, 30, 8), fill=HEART, stroke=darker(HEART), sw=3))
        s.add(rect(x + 204, y - 10, 6, 18, 3, fill=WOOD_DARK))
        s.add(rect(x + 234, y - 10, 6, 18, 3, fill=WOOD_DARK))
        s.add(path(f"M{x + 270} {y - 4}L{x + 284} {y - 40}H{x + 306}L{x + 320} {y - 4}Z", fill=ACCENT, stroke=darker(ACCENT), sw=3))
    # window
    s.add(rect(x + 30, y + 130, 300, 300, 18, fill=LIT, stroke=darker(colour, 0.3), sw=4))
    s.add(rect(x + 350, y + 130, 110, 340, 16, fill=lighter(colour, 0.2), stroke=darker(colour, 0.3), sw=4))
    s.add(circle(x + 440, y + 300, 9, fill=ACCENT))
    if kind == "paint":
        cans = [HEART, COLD, CLOVER, ACCENT, SPADE]
        for i, c in enumerate(cans[:3]):
            cx = x + 90 + i * 90
            s.add(path(rrect_d(cx - 34, y + 330, 68, 80, 10), fill=c, stroke=darker(c), sw=3))
            s.add(rect(cx - 38, y + 322, 76, 16, 6, fill="#E6E1DA", stroke="#B8B0A5", sw=2))
        for i, c in enumerate(cans[3:]):
            s.add(path(rrect_d(x + 70 + i * 130, y + 170, 100, 120, 50), fill=c, stroke=darker(c), sw=3))
            s.add(line(x + 80 + i * 130, y + 230, x + 160 + i * 130, y + 230, lighter(c, 0.5), 6))
        s.add(path(star_d(x + 60, y + 165, 22, 4), fill=WHITE))
    else:
        # a lamp, a little chair and a desk
        s.add(line(x + 100, y + 150, x + 100, y + 200, TEXT, 4))
        s.add(path(f"M{x + 60} {y + 250}L{x + 80} {y + 200}H{x + 120}L{x + 140} {y + 250}Z", fill=ACCENT, stroke=darker(ACCENT), sw=3))
        s.add(rect(x + 170, y + 300, 140, 22, 8, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
        s.add(rect(x + 180, y + 322, 14, 90, 5, fill=WOOD_DARK))
        s.add(rect(x + 286, y + 322, 14, 90, 5, fill=WOOD_DARK))
        s.add(path(rrect_d(x + 60, y + 300, 80, 70, 14), fill=HEART, stroke=darker(HEART), sw=3))
        s.add(rect(x + 66, y + 370, 10, 40, 4, fill=WOOD_DARK))
        s.add(rect(x + 124, y + 370, 10, 40, 4, fill=WOOD_DARK))
        s.add(path(star_d(x + 290, y + 170, 22, 4), fill=WHITE))


# ---------------------------------------------------------------- nights


def night(name: str, lights, panes=()) -> None:
    s = Svg(1080, 1920)
    s.add(rect(0, 0, 1080, 1920, fill=NIGHT, opacity=0.55))
    for x, y, w, h in panes:
        s.add(rect(x - 10, y - 10, w + 20, h + 20, 24, fill=ACCENT, opacity=0.14))
        s.add(rect(x, y, w, h, 18, fill=LIT, opacity=0.3))
    for x, y, r in lights:
        s.add(circle(x, y, r, fill=ACCENT, opacity=0.12))
        s.add(circle(x, y, r * 0.5, fill=LIT, opacity=0.22))
    rnd = random.Random(len(name))
    for _ in range(14):
        x, y = rnd.uniform(20, 1060), rnd.uniform(20, 200)
        s.add(path(star_d(x, y, rnd.uniform(5, 10), 4), fill=WHITE, opacity=0.8))
    save(s, name)


# ---------------------------------------------------------------- things to touch


def flyer() -> None:
    s = Svg(140, 110)
    s.add(shadow(72, 100, 52, 8))
    s.add(path("M14 16 L122 6 L128 88 L20 98 Z", fill=CARD, stroke=RIM, sw=4))
    s.add(path("M20 22 L116 13 L118 34 L22 43 Z", fill=HEART, opacity=0.85))
    s.add(circle(48, 68, 14, fill=HOOD, stroke=darker(HOOD), sw=3))
    s.add(circle(44, 66, 2.5, fill=EYE))
    s.add(circle(52, 66, 2.5, fill=EYE))
    for i in range(3):
        s.add(line(72, 56 + i * 12, 112, 53 + i * 12, RIM, 4))
    save(s, "flyer")


def coin() -> None:
    s = Svg(90, 90)
    s.add(circle(45, 47, 38, fill=ACCENT, stroke="#D1A94B", sw=5))
    s.add(circle(45, 47, 27, fill=lighter(ACCENT, 0.3), stroke="#D1A94B", sw=3))
    for el in icon_diamond(45, 48, 32):
        s.add(el)
    s.add(sparkle(70, 18, 9))
    save(s, "coin")


# ---------------------------------------------------------------- the note shop


def note_sign(lit: bool) -> None:
    s = Svg(300, 170)
    if lit:
        s.add(rect(4, 10, 292, 156, 40, fill=ACCENT, opacity=0.35))
    s.add(line(60, 0, 60, 30, "#7C8498", 5))
    s.add(line(240, 0, 240, 30, "#7C8498", 5))
    colour = LIT if lit else CARD
    s.add(path(rrect_d(14, 26, 272, 130, 28), fill=colour, stroke=darker(SPADE, 0.1) if lit else RIM, sw=6))
    # a notebook with a pencil
    s.add(path(rrect_d(40, 50, 86, 84, 10), fill=SPADE, stroke=darker(SPADE), sw=4))
    s.add(rect(56, 62, 58, 10, 4, fill=WHITE, opacity=0.7))
    s.add(path("M150 128 L230 58 L246 72 L166 142 L146 146 Z", fill=ACCENT, stroke=darker(ACCENT), sw=4))
    for i in range(3):
        s.add(line(150, 70 + i * 18, 200, 70 + i * 18, RIM if not lit else darker(LIT, 0.2), 5))
    if lit:
        s.add(sparkle(268, 44, 12))
        s.add(sparkle(30, 140, 9))
    save(s, "notesign_night" if lit else "notesign")


def note_kiosk() -> None:
    s = Svg(280, 300)
    s.add(shadow(140, 290, 120, 12))
    s.add(path(rrect_d(20, 70, 240, 220, 20), fill="#DCE3F6", stroke=darker(SPADE, 0.1), sw=5))
    for i in range(4):
        c = SPADE if i % 2 == 0 else WHITE
        s.add(path(f"M{20 + i * 60} 40h60v50a30 30 0 0 1 -60 0z", fill=c, stroke=darker(SPADE), sw=3))
    s.add(rect(40, 130, 200, 90, 12, fill=LIT, stroke=darker(SPADE, 0.2), sw=4))
    for i, c in enumerate([HEART, COLD, CLOVER, ACCENT]):
        s.add(path(rrect_d(56 + i * 44, 150, 36, 56, 6), fill=c, stroke=darker(c), sw=3))
    s.add(rect(30, 220, 220, 22, 8, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
    save(s, "notekiosk")


# ---------------------------------------------------------------- windows and cards


def window_card(name: str, w: int, h: int, strip: str, deco=None) -> None:
    s = Svg(w, h)
    card(s, 0, 0, w, h - 14, strip=strip, strip_h=96, shade=False)
    if deco:
        deco(s)
    save(s, name)


def sea_window_art(s: Svg) -> None:
    # the bus by the sea, in the card's upper half
    x, y, w, h = 60, 120, 780, 420
    s.add(path(rrect_d(x, y, w, h, 22), fill=s.linear([(0, "#CDE7F7"), (1, "#F2F7FB")])))
    s.add(path(f"M{x} {y + 250} Q{x + 390} {y + 210} {x + w} {y + 250} V{y + h - 22} Q{x + w} {y + h} {x + w - 22} {y + h} H{x + 22} Q{x} {y + h} {x} {y + h - 22} Z",
               fill="#8EC5F2"))
    for k in range(4):
        s.add(path(f"M{x + 60 + k * 180} {y + 300} q30 -16 60 0", None, WHITE, 5, opacity=0.8))
    s.add(rect(x, y + 340, w, 80, 0, fill="#F3E2BE"))
    s.add(circle(x + 640, y + 90, 46, fill=ACCENT, opacity=0.9))
    s.add(shadow(x + 330, y + 345, 170, 14))
    bus_icon(s, x + 330, y + 270, 1.6)
    # the rows under it: the rain held, the wait, the fare
    for row in range(3):
        s.add(path(rrect_d(90, 625 + row * 100, 720, 80, 40), fill="#F4EEE6"))


def truck_window_art(s: Svg) -> None:
    s.add(path(rrect_d(40, 130, 820, 80, 40), fill="#F4EEE6"))
    for i in range(3):
        s.add(path(rrect_d(30 + i * 290, 260, 260, 500, 26), fill="#F7F1E8", stroke=RIM, sw=3))


def food_window_art(s: Svg) -> None:
    s.add(path(rrect_d(200, 130, 500, 80, 40), fill="#F4EEE6"))
    for i in range(4):
        x, y = 240 + 420 * (i % 2), 370 + 360 * (i // 2)
        s.add(path(rrect_d(x - 200, y - 130, 400, 340, 26), fill="#F7F1E8", stroke=RIM, sw=3))


def confirm_art(s: Svg) -> None:
    s.add(circle(350, 270, 130, fill="#F4EEE6"))


def souvenir_art(s: Svg) -> None:
    s.add(path(rrect_d(180, 140, 440, 300, 30), fill="#F4EEE6"))
    for x, y in ((150, 150), (660, 170), (640, 420), (160, 420)):
        s.add(path(star_d(x, y, 16, 4), fill=ACCENT))


def help_art(s: Svg) -> None:
    # a little question drop at the strip's left and two soft drops in the corners
    s.add(path(drop_d(64, 18, 50, 64), fill=COLD, stroke=darker(COLD), sw=4))
    s.add(path("M56 52 q8 -12 16 0 q0 8 -8 12 v6", None, WHITE, 6))
    s.add(circle(64, 79, 3.5, fill=WHITE))
    for x, y in ((60, 500), (740, 500)):
        s.add(path(drop_d(x, y - 20, 24, 32), fill=COLD, opacity=0.45))


def reform_window_art(s: Svg) -> None:
    s.add(path(rrect_d(40, 130, 920, 76, 38), fill="#F4EEE6"))
    for k in range(6):
        cx, top = 260 + 480 * (k % 2), 360 + 370 * (k // 2)
        s.add(path(rrect_d(cx - 225, top, 450, 355, 26), fill="#F7F1E8", stroke=RIM, sw=3))


def interior_window_art(s: Svg) -> None:
    s.add(path(rrect_d(100, 130, 800, 76, 38), fill="#F4EEE6"))


def buy_panel_art(s: Svg) -> None:
    s.add(path(rrect_d(180, 130, 400, 240, 26), fill="#F4EEE6"))
    s.add(path(rrect_d(60, 410, 640, 80, 40), fill="#F4EEE6"))


# ---------------------------------------------------------------- the truck's goods


def vegetables() -> None:
    # carrot
    s = Svg(200, 200)
    s.add(shadow(100, 186, 60, 8))
    s.add(path("M70 60 Q100 40 130 60 L108 178 Q100 188 92 178 Z", fill="#F6A04A", stroke=darker("#F6A04A"), sw=4))
    for y in (90, 120, 150):
        s.add(line(84, y, 98, y + 4, darker("#F6A04A", 0.15), 4))
    for a in (-30, 0, 30):
        s.add(path(f"M100 56 q{a * 0.6} -40 {a} -44", None, CLOVER, 10))
    s.add(path("M82 70 Q86 64 92 64", None, WHITE, 5, opacity=0.7))
    save(s, "truck/vegetable0")
    # cucumber
    s = Svg(200, 200)
    s.add(shadow(100, 186, 70, 8))
    s.add(path("M40 150 Q30 110 70 80 Q120 40 160 42 Q176 50 166 70 Q140 90 120 120 Q90 165 56 168 Q44 166 40 150 Z",
               fill="#8FD18B", stroke=darker("#8FD18B"), sw=4))
    for x, y in ((70, 120), (100, 95), (130, 70), (90, 135)):
        s.add(circle(x, y, 4, fill=darker("#8FD18B", 0.2)))
    s.add(path("M60 118 Q80 92 110 76", None, WHITE, 5, opacity=0.6))
    save(s, "truck/vegetable1")
    # paprika
    s = Svg(200, 200)
    s.add(shadow(100, 186, 64, 8))
    s.add(path("M100 60 C150 50 170 90 160 130 C150 170 120 180 100 170 C80 180 50 170 40 130 C30 90 50 50 100 60 Z",
               fill="#F26B5B", stroke=darker("#F26B5B"), sw=4))
    s.add(path("M100 64 C92 100 94 140 100 168", None, darker("#F26B5B", 0.15), 4))
    s.add(path("M100 62 q-4 -30 14 -40", None, "#5FA86A", 10))
    s.add(path("M62 96 Q70 78 88 74", None, WHITE, 6, opacity=0.6))
    save(s, "truck/vegetable2")


def snacks() -> None:
    def base(s):
        s.add(shadow(100, 186, 64, 8))

    # rain drop candy
    s = Svg(200, 200)
    base(s)
    s.add(line(100, 120, 100, 184, WOOD_LIGHT, 10))
    s.add(path(drop_d(100, 24, 110, 120), fill=COLD, stroke=darker(COLD), sw=5))
    s.add(path("M80 90 q10 -26 28 -34", None, WHITE, 7, opacity=0.7))
    s.add(sparkle(150, 40, 10))
    save(s, "truck/snack0")
    # cloud cotton candy
    s = Svg(200, 200)
    base(s)
    s.add(line(100, 120, 100, 184, WOOD_LIGHT, 10))
    for x, y, r in ((70, 90, 38), (130, 90, 38), (100, 66, 44), (100, 104, 40)):
        s.add(circle(x, y, r, fill="#F9D3E0", stroke=darker("#F9D3E0", 0.15), sw=3))
    s.add(circle(88, 60, 10, fill=WHITE, opacity=0.8))
    save(s, "truck/snack1")
    # umbrella waffle
    s = Svg(200, 200)
    base(s)
    s.add(path("M30 120 A70 70 0 0 1 170 120 Z", fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=5))
    for k in (-40, 0, 40):
        s.add(line(100 + k, 58 + abs(k) * 0.3, 100 + k * 1.6, 120, WOOD_DARK, 3))
    s.add(path("M100 120 V168 q0 14 -14 14", None, WOOD_DARK, 8))
    s.add(circle(100, 52, 8, fill=HEART))
    s.add(circle(72, 90, 10, fill=WHITE, opacity=0.9))
    save(s, "truck/snack2")
    # rainbow sundae
    s = Svg(200, 200)
    base(s)
    s.add(path("M52 110 H148 L126 178 H74 Z", fill=GLASS, stroke=darker(COLD), sw=4))
    for i, c in enumerate((HEART, ACCENT, CLOVER, COLD)):
        s.add(path(f"M{56 + i * 4} {110 - i * 14} A{44 - i * 4} 30 0 0 1 {144 - i * 4} {110 - i * 14} Z", fill=c, stroke=darker(c, 0.15), sw=2))
    s.add(circle(100, 40, 12, fill="#F26B5B"))
    s.add(sparkle(150, 48, 10))
    save(s, "truck/snack3")


def soldout() -> None:
    s = Svg(260, 300)
    s.add(path(rrect_d(6, 6, 248, 288, 26), fill=CARD, opacity=0.82))
    s.add(path(rrect_d(10, 110, 240, 84, 42), fill=HEART, stroke=darker(HEART), sw=5))
    s.add(path("M70 152 l28 26 l56 -52", None, WHITE, 14))
    save(s, "truck/soldout")


def eating() -> None:
    s = Svg(800, 800)
    card(s, 0, 0, 800, 786, strip=None, shade=False)
    s.add(path(rrect_d(40, 40, 720, 706, 26), fill=s.linear([(0, "#FDEFF4"), (1, "#FFF6EA")])))
    for x, y in ((120, 130), (680, 160), (650, 620), (140, 600)):
        s.add(path(star_d(x, y, 22, 4), fill=ACCENT))
    # the character holding a snack, happy
    s.add(shadow(400, 690, 170, 22))
    s.add(path(drop_d(400, 200, 320, 480), fill=BODY, stroke=darker(BODY, 0.2), sw=6))
    s.add(path("M262 420 Q250 260 400 196 Q550 260 538 420 Q470 380 400 384 Q330 380 262 420 Z", fill=HOOD, stroke=darker(HOOD), sw=6))
    for ex in (350, 450):
        s.add(path(f"M{ex - 18} 500 q18 -20 36 0", None, EYE, 8))
    s.add(ellipse(320, 540, 26, 14, fill=BLUSH, opacity=0.8))
    s.add(ellipse(480, 540, 26, 14, fill=BLUSH, opacity=0.8))
    s.add(path("M380 560 q20 16 40 0", None, EYE, 6))
    # the snack in its arms
    s.add(line(470, 640, 520, 470, WOOD_LIGHT, 12))
    for x, y, r in ((500, 430, 40), (556, 430, 40), (528, 404, 44)):
        s.add(circle(x, y, r, fill="#F9D3E0", stroke=darker("#F9D3E0", 0.15), sw=4))
    s.add(path("M300 640 q30 -40 60 -20", None, darker(BODY, 0.2), 10))
    s.add(path("M230 300 l20 -20 M560 260 l24 -14", None, HEART, 8))
    s.add(path(heart_path(600, 300, 30), fill=HEART, stroke=darker(HEART), sw=4))
    save(s, "truck/eating")


def heart_path(cx, cy, r) -> str:
    return (f"M{cx} {cy + r}C{cx - r * 1.6} {cy} {cx - r} {cy - r} {cx} {cy - r * 0.3}"
            f"C{cx + r} {cy - r} {cx + r * 1.6} {cy} {cx} {cy + r}Z")


# ---------------------------------------------------------------- the city shop's pieces


def shop_pieces() -> None:
    # cover over a piece's colours while the piece is not complete
    s = Svg(450, 355)
    s.add(path(rrect_d(0, 0, 450, 355, 26), fill="#EDE6DC", opacity=0.94, stroke=RIM, sw=4))
    s.add(path(rrect_d(175, 90, 100, 90, 16), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=5))
    s.add(path("M195 92 V72 a30 30 0 0 1 60 0 V92", None, WOOD_DARK, 10))
    for x in range(60, 400, 70):
        s.add(path(drop_d(x, 240, 26, 34), fill=COLD, opacity=0.5))
    save(s, "shop/cover")

    # a row of the furniture counter, its cover and the sold mark
    s = Svg(940, 225)
    s.add(path(rrect_d(2, 2, 936, 221, 26), fill="#F7F1E8", stroke=RIM, sw=4))
    s.add(path(rrect_d(40, 22, 180, 180, 22), fill=WHITE, stroke=RIM, sw=3))
    s.add(path("M880 92 l22 20 l-22 20", None, darker(RIM, 0.3), 8))
    save(s, "shop/row")
    s = Svg(940, 225)
    s.add(path(rrect_d(2, 2, 936, 221, 26), fill="#EDE6DC", opacity=0.9, stroke=RIM, sw=4))
    s.add(path(rrect_d(420, 80, 100, 90, 16), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=5))
    s.add(path("M440 82 V62 a30 30 0 0 1 60 0 V82", None, WOOD_DARK, 10))
    save(s, "shop/rowcover")
    s = Svg(240, 120)
    s.add(path(rrect_d(4, 10, 232, 100, 50), fill=HEART, stroke=darker(HEART), sw=5))
    s.add(path("M60 60 l24 22 l46 -44", None, WHITE, 12))
    s.add(path(star_d(180, 60, 20, 4), fill=WHITE))
    save(s, "shop/sold")

    # the colour counter's tabs: paint (a can) and fabric (a roll), chosen and not
    for kind, colour in (("paint", HEART), ("fabric", COLD)):
        for state in ("on", "off"):
            s = Svg(300, 110)
            fill = ACCENT if state == "on" else CARD
            pill(s, 4, 4, 292, 96, fill, rim=darker(fill, 0.2), shade=False)
            s.add(circle(58, 52, 34, fill=WHITE, stroke=darker(fill, 0.2), sw=3))
            if kind == "paint":
                s.add(path(rrect_d(38, 40, 40, 40, 8), fill=colour, stroke=darker(colour), sw=3))
                s.add(rect(34, 34, 48, 10, 4, fill="#E6E1DA"))
            else:
                s.add(ellipse(58, 52, 24, 18, fill=colour, stroke=darker(colour), sw=3))
                s.add(ellipse(58, 52, 8, 6, fill=WHITE))
            save(s, f"shop/tab_{kind}_{state}")


def build() -> None:
    street()
    arcade()
    night("night", STREET_LIGHTS)
    night("night2", ARCADE_LIGHTS, [(60, 830, 300, 300), (590, 830, 300, 300)])
    flyer()
    coin()
    note_sign(False)
    note_sign(True)
    note_kiosk()
    window_card("seawindow", 900, 1100, COLD, sea_window_art)
    window_card("truckwindow", 900, 1000, "#BFE6D0", truck_window_art)
    window_card("foodwindow", 900, 1000, "#F9D3E0", food_window_art)
    window_card("confirm", 700, 640, RIM, confirm_art)
    window_card("souvenircard", 800, 760, ACCENT, souvenir_art)
    window_card("helpcard", 800, 560, RIM, help_art)
    window_card("shop/reformwindow", 1000, 1500, "#F9D3E0", reform_window_art)
    window_card("shop/interiorwindow", 1000, 1500, "#CFE0F0", interior_window_art)
    window_card("shop/buypanel", 760, 700, RIM, buy_panel_art)
    vegetables()
    snacks()
    soldout()
    eating()
    shop_pieces()


if __name__ == "__main__":
    build()
