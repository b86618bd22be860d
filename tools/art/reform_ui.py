"""The reform screen, the palette panel and the pet hotel: the reform window with its two
pages of paint cans, the twelve cans (usable and not yet), the palette panel with the twelve
pieces to paint, a swatch for each of a piece's six looks and the selection mark; the pet hotel
with its rooms, the marimo in and out in each colour, the pets' colour buttons, and the
rabbit asleep (the first room tints it with the rabbit's colour).

The furniture looks themselves are the rooms' pictures (rooms/first/reform/..., rooms/second/
palette/...); the pets in the rooms are rooms/first/pets/... and rooms/second/pets/... The game
writes every word over these pictures.

    python3 tools/art/reform_ui.py   -> content/pictures/reform/...
"""

from __future__ import annotations

import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import first_reform  # noqa: E402
import panels  # noqa: E402
import shop_ui  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, BLUSH, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, RIM, SPADE, TEXT, WALL1, WALL2, WHITE,
    WOOD_DARK, WOOD_LIGHT, Svg, circle, darker, drop_d, ellipse, f, g, heart_d, lighter, line, mix, path, rect,
    round_button, rrect_d, shadow, sparkle, star_d,
)

OUT = os.path.join(panels.PIC, "reform")
LILAC, MINT, PEACH, CREAM, PALE_WOOD = shop_ui.LILAC, shop_ui.MINT, shop_ui.PEACH, "#FFF7EA", shop_ui.PALE_WOOD


def save(svg: Svg, name: str) -> None:
    svg.save(os.path.join(OUT, name + ".svg"))


def rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def hexc(r, g_, b):
    return "#%02X%02X%02X" % tuple(max(0, min(255, int(round(v)))) for v in (r, g_, b))


def tinted(colour, tint):
    """What the game's tint makes of a colour: each channel multiplied."""
    r, g_, b = rgb(colour)
    return hexc(r * tint[0], g_ * tint[1], b * tint[2])


# ---------------------------------------------------------------- the twelve pieces and their six looks

# The tints the rooms apply for looks 1-3 of the tinted pieces.
TINTS = {
    "mat": [(0.99, 0.81, 0.80), (0.80, 0.90, 0.99), (0.99, 0.90, 0.80)],
    "shelf": [(0.99, 0.81, 0.80), (0.80, 0.94, 0.99), (0.99, 0.90, 0.75)],
    "drawer": [(0.75, 0.95, 0.99), (0.99, 0.85, 0.60), (0.70, 0.70, 0.70)],
    "rug": [(0.76, 0.90, 0.99), (0.95, 0.80, 0.80), (0.65, 0.65, 0.65)],
    "cabinet": [(0.60, 0.80, 0.99), (0.99, 0.80, 0.80), (0.60, 0.60, 0.60)],
}
PALE = "#F2F1EF"   # a paintable picture's pale body, before the tint


def repaints(*colours):
    """Looks 1-5 of a repainted piece: its warm colours turned sky, rose, mint, snow white, lilac."""
    out = []
    for fn in first_reform.REPAINTS:
        out.append(([fn(c.lstrip("#").upper()) or c for c in colours], None))
    return out


def tints_only(kind, base=PALE):
    return [([tinted(base, t)], None) for t in TINTS[kind]]


# target N -> (name, room, picture, how it stands, looks 0-5 as (colours, mark)); the mark of a
# look with a picture of its own tells what it shows
PIECES = [
    ("mat", 2, "UI/Roomdown/head_carpet(230x200)/4", "lying",
     [([WHITE, COLD], None)] + tints_only("mat")
     + [([PEACH, lighter(HEART, 0.45), lighter(ACCENT, 0.25)], "flower"), ([mix(SPADE, WHITE, 0.45), lighter(ACCENT, 0.3)], "moon")]),
    ("mat2", 2, "UI/Roomdown/back_carpet(200x80)/4", "lying",
     [([HEART, ACCENT, CLOVER, COLD], None)] + tints_only("mat")
     + [([lighter(COLD, 0.2), WHITE], "wave"), ([lighter(CLOVER, 0.5), CREAM], "clover")]),
    ("shelf", 2, "UI/Roomdown/back_shelf(240x130)/3", "wall",
     [([WHITE, WOOD_LIGHT], None)] + tints_only("shelf")
     + [([lighter(CLOVER, 0.35), lighter(HEART, 0.35)], "cup"), ([WOOD_LIGHT, CLOVER], "leaf")]),
    ("light", 2, "rooms/second/lightmax2/2", "hanging",
     [([ACCENT, DIAMOND], None), ([lighter(HEART, 0.25), lighter(COLD, 0.1)], None),
      ([lighter(CLOVER, 0.2), lighter(HEART, 0.2)], None), ([LILAC, lighter(ACCENT, 0.1)], None),
      ([lighter(ACCENT, 0.15), mix(SPADE, WHITE, 0.5)], "moon"), ([HEART, ACCENT, LILAC], "tulip")]),
    ("window", 2, ["UI/Roomdown/head_window(280x210)/8", "UI/Roomdown/back_window(220x220)/8"], "windows",
     [([HEART, LILAC], None), ([CLOVER, MINT], None), ([LILAC, lighter(HEART, 0.2)], None),
      ([ACCENT, lighter(COLD, 0.1)], None), ([lighter(SPADE, 0.35), HEART], "tulip"), ([WOOD_LIGHT, ACCENT], "moon")]),
    ("drawer", 2, "UI/Roomdown/head_tvdown(350x150)/4", "floor",
     [([CREAM, ACCENT], None)] + tints_only("drawer", CREAM)
     + [([lighter(COLD, 0.55), WHITE], "cloud"), ([lighter(HEART, 0.45), WHITE], "heart")]),
    ("bookcase", 1, "UI/Roomup/back_book(210x150)/15", "wall",
     [([WOOD_DARK, ACCENT], None)] + repaints(WOOD_DARK, ACCENT)),
    ("bed", 1, "rooms/first/bedmax/2", "floor",
     [([WOOD_LIGHT, LILAC], None)] + repaints(WOOD_LIGHT, LILAC)),
    ("desk", 1, "UI/Roomup/back_desk(240x240)/6", "floor",
     [([PALE_WOOD, WOOD_DARK], None)] + repaints(PALE_WOOD, WOOD_DARK)),
    ("wall", 0, None, "walls", None),
    ("rug", 1, "rooms/rug/3", "lying",
     [([PALE, "#E2DEDA"], None)] + tints_only("rug")
     + [([MINT, PEACH], None), ([LILAC, lighter(ACCENT, 0.3)], None)]),
    ("cabinet", 1, "UI/Roomup/head_shelf(230x230)/6", "floor",
     [([PALE], None)] + tints_only("cabinet")
     + [([first_reform.CABINET_LOOKS[4](WOOD_LIGHT[1:]), WHITE], None), ([first_reform.CABINET_LOOKS[5](WOOD_LIGHT[1:]), lighter(COLD, 0.4)], None)]),
]

# the wall is both rooms' wall: a swatch shows the first room's look at its left, the second's at its right
FIRST_WALL = [[WALL1, WOOD_LIGHT]] + [cols for cols, _ in repaints(WALL1, WOOD_LIGHT)]
SECOND_WALL = [[WALL2, lighter(COLD, 0.2)], ["#E7F5EA", lighter(CLOVER, 0.1)], ["#FBEAF1", lighter(HEART, 0.1)],
               ["#FFF5DA", darker(ACCENT, 0.08)], ["#DCD8F0", lighter(ACCENT, 0.3)], [CREAM, lighter(CLOVER, 0.5)]]
WALL_MARKS = [None, None, None, None, "star", "leaf"]


def look_colours(n: int, look: int) -> list[str]:
    if PIECES[n][0] == "wall":
        return FIRST_WALL[look] + SECOND_WALL[look]
    return PIECES[n][4][look][0]


# ---------------------------------------------------------------- little marks drawn on the swatches (about 26 px)


def mark(svg, kind, cx, cy, s=1.0):
    c = darker(RIM, 0.45)
    if kind == "back":
        svg.add(path(f"M{f(cx + 9 * s)} {f(cy + 9 * s)}A12 12 0 1 0 {f(cx - 10 * s)} {f(cy + 4 * s)}", None, c, 4 * s))
        svg.add(path(f"M{f(cx - 17 * s)} {f(cy - 1 * s)}L{f(cx - 9 * s)} {f(cy + 11 * s)}L{f(cx - 1 * s)} {f(cy)}Z", fill=c, stroke=c, sw=2 * s))
    elif kind == "flower":
        for i in range(5):
            a = math.radians(-90 + 72 * i)
            svg.add(circle(cx + 7 * s * math.cos(a), cy + 7 * s * math.sin(a), 5.5 * s, fill=lighter(HEART, 0.2)))
        svg.add(circle(cx, cy, 4.5 * s, fill=ACCENT))
    elif kind == "moon":
        svg.add(path(f"M{f(cx + 2 * s)} {f(cy - 12 * s)}A12 12 0 1 0 {f(cx + 10 * s)} {f(cy + 8 * s)}A9 9 0 1 1 {f(cx + 2 * s)} {f(cy - 12 * s)}Z",
                     fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=1.5 * s))
    elif kind == "wave":
        for dy in (-5, 5):
            svg.add(path(f"M{f(cx - 12 * s)} {f(cy + dy * s)}q6 {f(-6 * s)} {f(12 * s)} 0t{f(12 * s)} 0", None, COLD, 3.5 * s))
    elif kind == "clover":
        for a in (0, 90, 180, 270):
            r = math.radians(a)
            svg.add(circle(cx + 5 * s * math.cos(r), cy + 5 * s * math.sin(r), 5 * s, fill=CLOVER))
    elif kind == "cup":
        svg.add(path(f"M{f(cx + 6 * s)} {f(cy - 4 * s)}a5 5 0 0 1 0 9", None, HEART, 3 * s))
        svg.add(rect(cx - 10 * s, cy - 8 * s, 17 * s, 15 * s, 4 * s, fill=lighter(HEART, 0.2)))
    elif kind == "leaf":
        svg.add(path(f"M{f(cx - 10 * s)} {f(cy + 10 * s)}Q{f(cx - 10 * s)} {f(cy - 10 * s)} {f(cx + 11 * s)} {f(cy - 11 * s)}Q{f(cx + 10 * s)} {f(cy + 10 * s)} {f(cx - 10 * s)} {f(cy + 10 * s)}Z",
                     fill=CLOVER, stroke=darker(CLOVER), sw=1.5 * s))
    elif kind == "cloud":
        for dx, dy, r in ((-6, 2, 6), (2, -3, 7), (9, 2, 5)):
            svg.add(circle(cx + dx * s, cy + dy * s, r * s, fill=lighter(COLD, 0.3)))
        svg.add(rect(cx - 12 * s, cy + 1 * s, 26 * s, 7 * s, 3.5 * s, fill=lighter(COLD, 0.3)))
    elif kind == "heart":
        svg.add(path(heart_d(cx, cy + 1 * s, 22 * s), fill=HEART))
    elif kind == "star":
        svg.add(path(star_d(cx, cy, 12 * s, 5, 0.5), fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=1.5 * s))
    elif kind == "tulip":
        svg.add(line(cx, cy + 4 * s, cx, cy + 12 * s, darker(CLOVER), 3 * s))
        svg.add(path(f"M{f(cx - 8 * s)} {f(cy - 8 * s)}l{f(4 * s)} {f(4 * s)}l{f(4 * s)} {f(-6 * s)}l{f(4 * s)} {f(6 * s)}l{f(4 * s)} {f(-4 * s)}q0 {f(14 * s)} {f(-8 * s)} {f(14 * s)}q{f(-8 * s)} 0 {f(-8 * s)} {f(-14 * s)}Z",
                     fill=HEART, stroke=darker(HEART), sw=1.5 * s))


# ---------------------------------------------------------------- swatches and the selection mark


def bands_d(x0, x1, y0, y1, cuts):
    """Horizontal bands from y0 to y1 between x0 and x1, cut at the fractions in cuts with a
    soft wave: one path per band."""
    ys = [y0] + [y0 + (y1 - y0) * c for c in cuts] + [y1]
    out = []
    w = x1 - x0
    for i in range(len(ys) - 1):
        top, bot = ys[i], ys[i + 1]
        d = f"M{f(x0)} {f(top)}"
        d += (f"Q{f(x0 + w * 0.25)} {f(top - 8)} {f(x0 + w * 0.5)} {f(top)}T{f(x1)} {f(top)}" if i else f"H{f(x1)}")
        d += f"V{f(bot)}H{f(x0)}Z" if i == len(ys) - 2 else f"V{f(bot + 0.5)}H{f(x0)}Z"
        out.append(d)
    return out


CUTS = {1: [], 2: [0.58], 3: [0.45, 0.74], 4: [0.25, 0.5, 0.75]}


def swatch(colours, badge=None, split=None) -> Svg:
    """A paint swatch, 120 x 120: a round dab of the look's colours with a white highlight;
    badge is a little mark at its lower right (the way back to the plain look, or what a look
    with a picture of its own shows)."""
    svg = Svg(120, 120)
    cx, cy, r = 60, 56, 50
    disc = shop_ui.disc_d(cx, cy, r)
    svg.add(circle(cx + 2, cy + 6, r, fill="#000000", opacity=0.14))
    cid = svg.uid("clip")
    svg.define(f'<clipPath id="{cid}"><path d="{disc}"/></clipPath>')
    parts = []
    halves = [(cx - r, cx + r, colours)] if split is None else [(cx - r, cx, split[0]), (cx, cx + r, split[1])]
    for x0, x1, cols in halves:
        for d, c in zip(bands_d(x0, x1, cy - r, cy + r, CUTS[len(cols)]), cols):
            parts.append(path(d, fill=c))
    if split is not None:
        parts.append(line(cx, cy - r, cx, cy + r, WHITE, 4))
    svg.add(f'<g clip-path="url(#{cid})">{"".join(parts)}</g>')
    first = (split[0] if split else colours)[0]
    svg.add(circle(cx, cy, r, stroke=darker(first, 0.3), sw=4))
    svg.add(ellipse(cx - 22, cy - 24, 9, 14, fill=WHITE, opacity=0.7, transform=f"rotate(40 {cx - 22} {cy - 24})"))
    if badge:
        bx, by = 94, 92
        svg.add(circle(bx + 1, by + 3, 21, fill="#000000", opacity=0.12))
        svg.add(circle(bx, by, 21, fill=WHITE, stroke=RIM, sw=3))
        mark(svg, badge, bx, by, 0.85)
    return svg


def swatches() -> None:
    """The colour buttons of each piece's row: reform/swatch/<N>/<look>, looks 0-5."""
    for n, (name, _, _, _, looks) in enumerate(PIECES):
        for look in range(6):
            if name == "wall":
                sw = swatch(None, "back" if look == 0 else WALL_MARKS[look], split=(FIRST_WALL[look], SECOND_WALL[look]))
            else:
                cols, m = looks[look]
                sw = swatch(cols, "back" if look == 0 else m)
            save(sw, f"swatch/{n}/{look}")


def select_mark() -> None:
    """The selection mark over the chosen swatch (selectAll_obj), 150 x 150, centred on it:
    a sunny ring with a tick at its lower right."""
    svg = Svg(150, 150)
    cx, cy = 75, 71
    svg.add(circle(cx, cy, 64, stroke=WHITE, sw=12))
    svg.add(circle(cx, cy, 64, stroke=ACCENT, sw=7))
    for a in (-60, 150, 200):
        r = math.radians(a)
        svg.add(sparkle(cx + 70 * math.cos(r), cy + 70 * math.sin(r), 9, fill=ACCENT))
    bx, by = 122, 116
    svg.add(circle(bx, by, 20, fill=CLOVER, stroke=WHITE, sw=4))
    svg.add(path(f"M{bx - 9} {by}L{bx - 2} {by + 7}L{bx + 10} {by - 7}", None, WHITE, 5))
    save(svg, "select")


# ---------------------------------------------------------------- paint cans


CAN = "#E7EBF1"


def strong(c):
    """A look's colour made clear enough to read as paint in a can."""
    import colorsys
    r, g_, b = (v / 255 for v in rgb(c))
    h, l, s_ = colorsys.rgb_to_hls(r, g_, b)
    if s_ < 0.08:
        return hexc(*(v * 255 for v in colorsys.hls_to_rgb(h, min(l, 0.66), s_)))
    r, g_, b = colorsys.hls_to_rgb(h, min(l, 0.74), max(s_, 0.5))
    return hexc(r * 255, g_ * 255, b * 255)


def piece_picture(svg, n, box, opacity=1.0):
    """Piece n fitted to box; the wall as both rooms' wall in a rounded cut, the window as both."""
    name, _, rel, kind, _ = PIECES[n]
    x, y, w, h = box
    if kind == "walls":
        sub = Svg(int(w), int(h))
        shop_ui.both_walls_disc(sub, w / 2, h / 2, min(w, h) / 2 - 2)
        panels.place(svg, sub, x, y, 1.0, opacity)
    elif kind == "windows":
        panels.fit(svg, rel[0], x, y, w * 0.62, h, "centre", opacity)
        panels.fit(svg, rel[1], x + w * 0.6, y + h * 0.15, w * 0.4, h * 0.7, "centre", opacity)
    else:
        panels.fit(svg, rel, x, y, w, h, "centre", opacity)


def paint_can(n: int, usable: bool) -> Svg:
    """Paint can n, 280 x 360: usable, open and brimming with the piece's three tint colours
    (paintcan_spr); not yet, its lid shut, grey, a padlock (the reform screen's own picture)."""
    svg = Svg(280, 360)
    # the can's paint is one of the piece's tints, turning from can to can, swirled with the other two
    first = n % 3
    cols = [strong(look_colours(n, 1 + (first + k) % 3)[0]) for k in range(3)]
    body = CAN if usable else mix(CAN, "#C9CDD4", 0.45)
    edge = darker(body, 0.35)
    svg.add(shadow(140, 346, 116, 12))
    # the wire handle
    svg.add(path("M40 150C40 40 240 40 240 150", None, darker(body, 0.45), 6))
    svg.add(circle(40, 150, 8, fill=body, stroke=edge, sw=3))
    svg.add(circle(240, 150, 8, fill=body, stroke=edge, sw=3))
    can = "M36 130V318Q36 340 60 340H220Q244 340 244 318V130Z"
    svg.add(path(can, fill=svg.linear([(0, lighter(body, 0.5)), (0.55, body), (1, darker(body, 0.08))], x2=1, y2=0), stroke=edge, sw=5))
    svg.add(path("M56 140V320", None, WHITE, 8, opacity=0.55))
    # the label with the piece
    svg.add(path(rrect_d(52, 178, 176, 140, 18), fill=CARD if usable else mix(CARD, RIM, 0.4), stroke=darker(RIM, 0.1), sw=3))
    piece_picture(svg, n, (62, 188, 156, 120), 1.0 if usable else 0.35)
    if usable:
        top = cols[0]
        svg.add(ellipse(140, 130, 106, 26, fill=lighter(body, 0.3), stroke=edge, sw=5))
        svg.add(ellipse(140, 132, 94, 20, fill=top, stroke=darker(top, 0.25), sw=3))
        # a swirl of the piece's other two colours
        svg.add(path("M92 132q24 -16 50 -4q22 10 44 -4", None, cols[1], 10))
        svg.add(path("M118 142q18 6 40 -4", None, cols[2], 8))
        # drips over the rim
        for x, ln in ((70, 34), (118, 20), (196, 42)):
            svg.add(path(f"M{x - 10} 140V{140 + ln}a10 10 0 0 0 20 0V140Z", fill=top, stroke=darker(top, 0.25), sw=3))
        svg.add(ellipse(112, 126, 18, 5, fill=WHITE, opacity=0.6))
        svg.add(sparkle(236, 96, 14, fill=ACCENT))
        svg.add(sparkle(46, 100, 9, fill=ACCENT))
    else:
        svg.add(ellipse(140, 128, 108, 28, fill=lighter(body, 0.2), stroke=edge, sw=5))
        svg.add(ellipse(140, 124, 80, 16, fill=lighter(body, 0.4), stroke=darker(body, 0.2), sw=3))
        bx, by = 214, 304
        svg.add(circle(bx + 2, by + 4, 32, fill="#000000", opacity=0.12))
        svg.add(circle(bx, by, 32, fill=WHITE, stroke=RIM, sw=4))
        lock = mix(WOOD_DARK, TEXT, 0.2)
        svg.add(path(f"M{bx - 10} {by - 2}V{by - 10}A10 10 0 0 1 {bx + 10} {by - 10}V{by - 2}", None, lock, 5))
        svg.add(rect(bx - 16, by - 4, 32, 24, 6, fill=mix(RIM, "#B9B2AA", 0.5), stroke=darker(RIM, 0.35), sw=3))
    return svg


def paint_cans() -> None:
    for n in range(12):
        save(paint_can(n, True), f"paintcan/{n}")
        save(paint_can(n, False), f"paintcan_off/{n}")


# ---------------------------------------------------------------- the reform window and the palette panel


def i_palette(cx, cy):
    """An artist's palette with four dabs of paint."""
    wood = lighter(WOOD_LIGHT, 0.1)
    d = (f"M{cx - 4} {cy - 34}C{cx + 30} {cy - 36} {cx + 44} {cy - 10} {cx + 40} {cy + 10}C{cx + 36} {cy + 30} {cx + 14} {cy + 26} {cx + 6} {cy + 20}"
         f"C{cx - 2} {cy + 14} {cx - 8} {cy + 34} {cx - 22} {cy + 32}C{cx - 40} {cy + 30} {cx - 44} {cy + 6} {cx - 40} {cy - 10}C{cx - 36} {cy - 26} {cx - 22} {cy - 34} {cx - 4} {cy - 34}Z")
    out = [path(d, fill=wood, stroke=darker(wood), sw=4), circle(cx + 18, cy + 4, 7, fill=WHITE, stroke=darker(wood), sw=3)]
    for (dx, dy), c in zip(((-20, -14), (2, -20), (22, -10), (-24, 10)), (HEART, COLD, ACCENT, CLOVER)):
        out.append(circle(cx + dx, cy + dy, 8, fill=c, stroke=darker(c), sw=2.5))
    return out


CAN_X = [180, 490, 800]
CAN_Y = [190, 720]


def reform_window() -> None:
    """The reform screen (reform_obj), card 980 x 1440 like the shop window: a lilac strip with
    the palette badge (title box x 150-830, y 12-104); the page's name on the plate at card
    x 250-730, y 126-196; two wooden shelves with three can places each: cans (280 x 360) at card
    x 40 / 350 / 660, y 190 / 720, each with its name plate under it (card x cx-130 to cx+130,
    y 572-632 and 1102-1162, cx = 180 / 490 / 800); the page buttons' places at card centres
    x 180 and 800, y 1300, the page line between them at x 300-680, y 1256-1344."""
    svg = panels.window(980, 1440, LILAC, i_palette)
    px, py = panels.at(250, 126)
    svg.add(path(rrect_d(px, py, 480, 70, 35), fill=lighter(LILAC, 0.7), stroke=lighter(LILAC, 0.2), sw=4))
    for cy0 in CAN_Y:
        sx, sy = panels.at(30, cy0 + 336)
        svg.add(path(rrect_d(sx + 4, sy + 12, 920, 30, 12), fill="#000000", opacity=0.1))
        svg.add(rect(sx, sy, 920, 30, 12, fill=svg.linear([(0, lighter(WOOD_LIGHT, 0.15)), (1, WOOD_LIGHT)]), stroke=darker(WOOD_LIGHT), sw=4))
        for bx in (90, 860):
            x, y = panels.at(bx, cy0 + 366)
            svg.add(path(f"M{x - 14} {y}h28l-14 30Z", fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
        for cx in CAN_X:
            x, y = panels.at(cx - 130, cy0 + 382)
            svg.add(path(rrect_d(x, y, 260, 60, 30), fill=WHITE, stroke=lighter(LILAC, 0.1), sw=4))
            # a soft splash where the can stands
            wx, wy = panels.at(cx, cy0 + 180)
            svg.add(circle(wx, wy, 150, fill=lighter(LILAC, 0.82)))
    # little paint dots scattered in the margins
    for (x, y), c in zip(((30, 160), (950, 680), (34, 1230), (946, 1210), (960, 150)), (HEART, COLD, ACCENT, CLOVER, LILAC)):
        dx, dy = panels.at(x, y)
        svg.add(circle(dx, dy, 8, fill=c, opacity=0.7))
    lx, ly = panels.at(300, 1256)
    svg.add(path(rrect_d(lx, ly, 380, 88, 44), fill=lighter(LILAC, 0.75), stroke=lighter(LILAC, 0.25), sw=4))
    save(svg, "window")


SWATCH_X = [100 + 140 * i for i in range(6)]
SWATCH_Y = 790


def palette_panel() -> None:
    """The palette panel (palette_obj), card 900 x 1080: lilac strip with the palette badge
    (title box x 150-720, y 12-104); a frame for the piece (600 x 400 at card 150, 150); the
    palette's name plate at card x 200-700, y 584-650; six swatch places (swatches 120 x 120
    centred at card x 100 + 140 i, y 790; look 0 first); a band for a line of help at
    card x 60-840, y 900-1030."""
    svg = panels.window(900, 1080, LILAC, i_palette)
    fx, fy = panels.at(136, 136)
    svg.add(path(rrect_d(fx + 4, fy + 12, 628, 428, 34), fill="#000000", opacity=0.1))
    svg.add(path(rrect_d(fx, fy, 628, 428, 34), fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=5))
    svg.add(path(rrect_d(fx + 12, fy + 12, 604, 404, 26), fill=lighter(WOOD_LIGHT, 0.5)))
    nx, ny = panels.at(200, 584)
    svg.add(path(rrect_d(nx, ny, 500, 66, 33), fill=WHITE, stroke=lighter(LILAC, 0.1), sw=4))
    bx, by = panels.at(30, 700)
    svg.add(path(rrect_d(bx, by, 840, 180, 40), fill=lighter(LILAC, 0.8), stroke=lighter(LILAC, 0.4), sw=4))
    for cx0 in SWATCH_X:
        cx, cy = panels.at(cx0, SWATCH_Y - 4)
        svg.add(circle(cx, cy, 56, fill=WHITE, stroke=lighter(LILAC, 0.2), sw=4, opacity=0.9))
        svg.add(circle(cx, cy, 44, stroke=lighter(LILAC, 0.3), sw=3, opacity=0.8))
        svg.add(path(star_d(cx, cy, 10, 4, 0.35), fill=lighter(LILAC, 0.4)))
    for y in (960, 1020):
        ax, ay = panels.at(60, y)
        svg.add(line(ax, ay, ax + 780, ay, lighter(RIM, 0.2), 3, 0.8))
    save(svg, "palette")


def stage(room: int, w=600, h=400) -> tuple[Svg, str]:
    """A piece's frame: a bit of its room's wall and floor, rounded."""
    svg = Svg(w, h)
    wall = WALL1 if room == 1 else WALL2
    floor = WOOD_LIGHT if room == 1 else mix(WALL2, "#D7E3EC", 0.6)
    body = rrect_d(4, 4, w - 8, h - 8, 26)
    svg.add(path(body, fill=wall))
    cid = svg.uid("clip")
    svg.define(f'<clipPath id="{cid}"><path d="{body}"/></clipPath>')
    fy = h * 0.7
    inner = [rect(0, fy, w, h - fy, 0, fill=floor), line(0, fy, w, fy, darker(floor, 0.15), 5)]
    if room == 1:
        inner += [line(x, fy + 4, x - 40, h, darker(floor, 0.1), 3, 0.6) for x in range(80, w + 60, 120)]
    else:
        inner += [line(0, y, w, y, darker(floor, 0.08), 3, 0.7) for y in (fy + 40, fy + 80)]
        inner += [line(x, fy, x, h, darker(floor, 0.08), 3, 0.7) for x in range(60, w, 100)]
    svg.add(f'<g clip-path="url(#{cid})">{"".join(inner)}</g>')
    return svg, body


def targets() -> None:
    """The pieces in the palette panel (paletteImg_obj), 600 x 400: each complete piece in
    its plain look, in a bit of its room."""
    for n, (name, room, rel, kind, _) in enumerate(PIECES):
        if kind == "walls":
            svg = Svg(600, 400)
            body = rrect_d(4, 4, 592, 392, 26)
            shop_ui.wall_cut(svg, "rooms/wall/3", (140, 40, 540, 660), (4, 4, 296, 392), "M4 4H300V396H4Z")
            shop_ui.wall_cut(svg, "rooms/second/wall/3", (140, 0, 540, 660), (300, 4, 296, 392), "M300 4H596V396H300Z")
            svg.add(line(300, 4, 300, 396, WHITE, 6))
            svg.add(path(body, stroke=darker(WALL1, 0.3), sw=6))
            # clip the corners: a rounded cover of the frame's colour is enough outside the body
            save_rounded(svg, body, n)
            continue
        svg, body = stage(room)
        if kind == "floor":
            panels.fit(svg, rel, 100, 40, 400, 272, "bottom")
        elif kind == "lying":
            panels.fit(svg, rel, 90, 250, 420, 130, "centre")
        elif kind == "wall":
            panels.fit(svg, rel, 110, 40, 380, 220, "centre")
        elif kind == "hanging":
            pw, ph = panels.size(rel)
            s = 250 / ph
            panels.place(svg, rel, 300 - pw * s / 2, 4, s, clip=body)
        elif kind == "windows":
            panels.fit(svg, rel[0], 40, 30, 300, 240, "centre")
            panels.fit(svg, rel[1], 350, 50, 210, 210, "centre")
        svg.add(path(body, stroke=darker(WALL1 if room == 1 else WALL2, 0.3), sw=6))
        save(svg, f"target/{n}")


def save_rounded(svg, body, n):
    """Cuts everything drawn so far to the rounded body (the wall target is drawn unframed)."""
    cid = svg.uid("clip")
    svg.define(f'<clipPath id="{cid}"><path d="{body}"/></clipPath>')
    inner = "".join(svg._body[:-1])
    svg._body = [f'<g clip-path="url(#{cid})">{inner}</g>', svg._body[-1]]
    save(svg, f"target/{n}")


# ---------------------------------------------------------------- the pet hotel

HOTEL_PINK = lighter(HEART, 0.25)
ROOMS = [(50, 160), (510, 160), (50, 720), (510, 720)]
ROOM_W, ROOM_H = 420, 500
# pet -> (wall colour, natural colour of its body, its colours 1-3)
MARIMO_GREENS = ["#6FB36F", DIAMOND, "#E8C45A", lighter(HEART, 0.1)]
PET_TINTS = {
    "rabbit": [(191, 155, 134), (130, 130, 130), (255, 196, 197)],
    "turtle": [(248, 203, 88), (255, 152, 129), (183, 238, 248)],
    "fish": [(251, 225, 96), (240, 134, 255), (173, 255, 136)],
}
PET_BODY = {"rabbit": "#FBF8F4", "turtle": "#E8F1DC", "fish": "#FFF0E6"}
PET_WALL = {"marimo": lighter(MINT, 0.35), "rabbit": lighter(HEART, 0.78), "turtle": lighter(ACCENT, 0.7), "fish": lighter(COLD, 0.65)}
# where a resting picture sits on its room's entry (top left) and the picture itself
RESTING = {"rabbit": ("rooms/first/pets/rabbit", 120, 226), "turtle": ("rooms/second/pets/turtle", 100, 250),
           "fish": ("rooms/second/pets/goldfish", 110, 176)}


def pet_colours(pet):
    if pet == "marimo":
        return MARIMO_GREENS
    base = PET_BODY[pet]
    return [base] + [tinted(base, tuple(v / 255 for v in t)) for t in PET_TINTS[pet]]


def hotel_window() -> None:
    """The pet hotel (petHotel_obj), card 980 x 1440 like the shop window: a pink strip with the
    hotel badge (title box x 150-830, y 12-104), a lilac roof line and four rooms with their
    curtains drawn (a room not let yet): card (50, 160) marimo, (510, 160) rabbit, (50, 720)
    turtle, (510, 720) goldfish, each 420 x 500, where the pet's entry pictures go; a welcome
    mat with a band for a line of help at card x 120-860, y 1290-1400."""
    svg = panels.window(980, 1440, HEART, shop_ui.i_hotel)
    fx, fy = panels.at(24, 130)
    facade = lighter(PEACH, 0.45)
    svg.add(path(rrect_d(fx, fy, 932, 1130, 30), fill=facade, stroke=lighter(PEACH, 0.0), sw=4))
    # a scalloped lilac awning under the strip
    n = 14
    step = 932 / n
    for i in range(n):
        x = fx + i * step
        svg.add(path(f"M{f(x)} {f(fy)}H{f(x + step)}V{f(fy + 14)}A{f(step / 2)} {f(step / 2)} 0 0 1 {f(x)} {f(fy + 14)}Z",
                     fill=LILAC if i % 2 == 0 else WHITE, stroke=darker(LILAC, 0.1), sw=2.5))
    for (rx, ry) in ROOMS:
        x, y = panels.at(rx, ry)
        svg.add(path(room_d(x, y), fill=darker(facade, 0.1)))
        svg.add(path(room_d(x + 8, y + 8, ROOM_W - 16, ROOM_H - 16), fill=lighter(LILAC, 0.5)))
        # curtains drawn across, a heart tie-back
        for side in (0, 1):
            cx0 = x + 8 + side * (ROOM_W - 16) / 2
            wv = (ROOM_W - 16) / 2
            d = f"M{f(cx0)} {f(y + 90)}"
            folds = 4
            d += "".join(f"Q{f(cx0 + wv * (k + 0.5) / folds)} {f(y + 106)} {f(cx0 + wv * (k + 1) / folds)} {f(y + 90)}" for k in range(folds))
            d += f"V{f(y + ROOM_H - 30)}H{f(cx0)}Z"
            svg.add(path(d, fill=lighter(HEART, 0.55), stroke=lighter(HEART, 0.2), sw=3))
            for k in range(1, folds):
                fxk = cx0 + wv * k / folds
                svg.add(line(fxk, y + 110, fxk, y + ROOM_H - 40, lighter(HEART, 0.35), 3, 0.7))
        svg.add(rect(x, y + ROOM_H - 36, ROOM_W, 36, 12, fill=lighter(WOOD_LIGHT, 0.2), stroke=darker(WOOD_LIGHT), sw=4))
        svg.add(path(heart_d(x + ROOM_W / 2, y + ROOM_H / 2 + 20, 44), fill=WHITE, opacity=0.85))
        svg.add(path(room_d(x, y), stroke=darker(facade, 0.3), sw=5))
    mx, my = panels.at(120, 1290)
    svg.add(path(rrect_d(mx, my, 740, 110, 55), fill=lighter(CLOVER, 0.55), stroke=lighter(CLOVER, 0.1), sw=4))
    for dx in (40, 700):
        px, py = panels.at(120 + dx, 1345)
        svg.add(path(heart_d(px, py, 26), fill=HEART, opacity=0.8))
    save(svg, "hotel/window")


def room_d(x, y, w=ROOM_W, h=ROOM_H):
    """A room's opening: an arch on top, square feet."""
    r = w / 2
    return f"M{f(x)} {f(y + h)}V{f(y + r)}A{f(r)} {f(r * 0.6)} 0 0 1 {f(x + w)} {f(y + r)}V{f(y + h)}Z"


def paw(svg, cx, cy, s, colour, rot=0):
    items = [ellipse(0, 4 * s, 6 * s, 5 * s, fill=colour)]
    for dx, dy in ((-6, -4), (0, -7), (6, -4)):
        items.append(circle(dx * s, dy * s, 2.6 * s, fill=colour))
    svg.add(g(items, transform=f"translate({f(cx)} {f(cy)}) rotate({rot})"))


def hotel_room(pet: str, cushion: bool = True) -> tuple[Svg, str]:
    """A pet's room in the hotel (420 x 500): its wall, a round rainy window, the floor and
    a cushion, the name plate (text box x 70-350, y 424-484). The colour button's place is the
    top right (centre 360, 70)."""
    svg = Svg(ROOM_W, ROOM_H)
    wall = PET_WALL[pet]
    body = room_d(0, 0)
    cid = svg.uid("clip")
    svg.define(f'<clipPath id="{cid}"><path d="{body}"/></clipPath>')
    inner = [path(body, fill=wall)]
    dots = "".join(f"M{x + (22 if (y // 44) % 2 else 0)} {y}m-4 0a4 4 0 1 0 8 0a4 4 0 1 0 -8 0" for y in range(40, 330, 44) for x in range(20, 420, 44))
    inner.append(path(dots, fill=WHITE, opacity=0.6))
    inner.append(rect(0, 330, ROOM_W, 170, 0, fill=lighter(WOOD_LIGHT, 0.25)))
    inner.append(line(0, 330, ROOM_W, 330, darker(WOOD_LIGHT, 0.1), 5))
    inner += [line(x, 334, x - 30, 500, darker(WOOD_LIGHT, 0.05), 3, 0.6) for x in range(70, 480, 100)]
    svg.add(f'<g clip-path="url(#{cid})">{"".join(inner)}</g>')
    # a round rainy window
    wx, wy = 112, 200
    svg.add(circle(wx, wy, 44, fill=WHITE, stroke=darker(RIM, 0.2), sw=5))
    svg.add(circle(wx, wy, 34, fill=svg.linear([(0, lighter(COLD, 0.2)), (1, lighter(COLD, 0.55))])))
    svg.add(line(wx - 34, wy, wx + 34, wy, WHITE, 4))
    svg.add(line(wx, wy - 34, wx, wy + 34, WHITE, 4))
    svg.add(path(f"M{wx - 18} {wy - 22}l-4 10M{wx + 16} {wy + 10}l-4 10M{wx - 12} {wy + 16}l-3 8", None, WHITE, 3, opacity=0.8))
    if cushion:
        svg.add(shadow(210, 400, 130, 14))
        svg.add(ellipse(210, 388, 128, 34, fill=svg.linear([(0, lighter(LILAC, 0.3)), (1, LILAC)]), stroke=darker(LILAC), sw=4))
        svg.add(ellipse(210, 380, 100, 20, fill=lighter(LILAC, 0.45)))
        # paw prints from the cushion to the room's door at the right: the pet's way out
        for i, (px, py) in enumerate(((248, 380), (300, 410), (340, 386), (384, 414))):
            paw(svg, px, py, 1.0, darker(LILAC, 0.15) if i == 0 else darker(WOOD_LIGHT, 0.05), rot=70)
    svg.add(path(body, stroke=darker(wall, 0.3), sw=5))
    # the name plate
    svg.add(path(rrect_d(64, 424, 292, 64, 32), fill="#000000", opacity=0.1))
    svg.add(path(rrect_d(60, 418, 300, 64, 32), fill=WHITE, stroke=darker(wall, 0.2), sw=4))
    return svg, body


def marimo_entries() -> None:
    """The marimo's hotel pictures by colour: marimo_in/k (putMarimo_spr, shown on petMarimo_obj)
    the marimo at home in its jar on a little table; marimo_out/k (putMarimo2_spr, on
    petMarimo2_obj) out in the first room: the table bare and a sign with the marimo and a
    little house on the wall."""
    for k in range(4):
        for inside in (True, False):
            svg, _ = hotel_room("marimo", cushion=False)
            svg.add(shadow(210, 404, 96, 12))
            svg.add(rect(130, 318, 160, 20, 10, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
            svg.add(rect(196, 336, 28, 60, 6, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
            svg.add(rect(160, 388, 100, 14, 7, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
            if inside:
                panels.place(svg, f"rooms/first/pets/marimo/{k}", 145, 162, 1.0)
            else:
                svg.add(ellipse(210, 316, 46, 8, stroke=darker(WOOD_LIGHT, 0.1), sw=3, opacity=0.7))
                # the sign: the marimo, an arrow, the little house it went to
                sx, sy = 290, 180
                svg.add(line(sx, 110, sx - 40, 150, darker(WOOD_LIGHT, 0.2), 3))
                svg.add(line(sx, 110, sx + 40, 150, darker(WOOD_LIGHT, 0.2), 3))
                svg.add(circle(sx, 110, 5, fill=WOOD_DARK))
                svg.add(path(rrect_d(sx - 74, 146, 148, 82, 18), fill=WHITE, stroke=darker(WOOD_LIGHT, 0.1), sw=4))
                moss = MARIMO_GREENS[k]
                svg.add(circle(sx - 42, sy + 7, 20, fill=moss, stroke=darker(moss, 0.25), sw=3))
                svg.add(circle(sx - 48, sy, 4, fill=WHITE, opacity=0.6))
                svg.add(path(f"M{sx - 14} {sy + 7}H{sx + 10}M{sx + 2} {sy - 2}L{sx + 12} {sy + 7}L{sx + 2} {sy + 16}", None, ACCENT, 5))
                for e in shop_ui.i_floor(0, 0, True):
                    svg.add(g(e, transform=f"translate({sx + 44} {sy + 8}) scale(0.42)"))
            save(svg, f"hotel/marimo_{'in' if inside else 'out'}/{k}")


def pet_rooms() -> None:
    """The rabbit's, the turtle's and the goldfish's rooms (petRabbit_obj, petTutle_obj,
    petFish_obj), 420 x 500: the room with its cushion and paw prints; the resting picture
    (putRabbit_obj and the others: the room pictures rooms/first/pets/rabbit,
    rooms/second/pets/turtle and goldfish, tinted) goes on the cushion."""
    for pet in ("rabbit", "turtle", "fish"):
        svg, _ = hotel_room(pet)
        if pet == "turtle":
            # a shallow dish of water and a smooth stone
            svg.add(ellipse(344, 336, 44, 13, fill=lighter(COLD, 0.3), stroke=darker(COLD, 0.1), sw=3))
            svg.add(ellipse(338, 332, 20, 4, fill=WHITE, opacity=0.7))
            svg.add(ellipse(70, 344, 34, 18, fill=mix(RIM, "#B9B2AA", 0.4), stroke=darker(RIM, 0.35), sw=3))
        elif pet == "fish":
            # a stand of pebbles and a water plant beside the bowl's place
            svg.add(path(rrect_d(300, 300, 80, 40, 14), fill=lighter(WOOD_LIGHT, 0.1), stroke=darker(WOOD_LIGHT), sw=3))
            svg.add(path("M340 300q-14 -40 -4 -70M340 300q12 -34 4 -60", None, CLOVER, 5))
        elif pet == "rabbit":
            # a little bowl with a carrot in it
            svg.add(path("M322 316l10 -46l10 46Z", fill=HOT, stroke=darker(HOT), sw=3))
            svg.add(path("M332 270q-8 -10 -4 -18M333 270q6 -12 14 -12", None, darker(CLOVER, 0.1), 4))
            svg.add(path("M300 310h66q-4 30 -33 30q-29 0 -33 -30Z", fill=lighter(COLD, 0.3), stroke=darker(COLD, 0.15), sw=3))
        save(svg, f"hotel/room_{pet}")


def colour_buttons() -> None:
    """The pets' colour buttons (petColorChange_obj: 0 marimo, 1 rabbit, 2 turtle, 3 goldfish),
    120: a round button with the pet's four colours and an arrow going round them."""
    for k, pet in enumerate(("marimo", "rabbit", "turtle", "fish")):
        svg = Svg(120, 120)
        round_button(svg, 60, 56, 50, fill=WHITE, rim=RIM)
        cols = pet_colours(pet)
        for i, c in enumerate(cols):
            a0, a1 = math.radians(-90 + 90 * i), math.radians(90 * i)
            r = 30
            svg.add(path(f"M60 56L{f(60 + r * math.cos(a0))} {f(56 + r * math.sin(a0))}A{r} {r} 0 0 1 {f(60 + r * math.cos(a1))} {f(56 + r * math.sin(a1))}Z",
                         fill=c, stroke=WHITE, sw=2))
        svg.add(circle(60, 56, 30, stroke=darker(RIM, 0.3), sw=3))
        # the arrow going round
        r = 42
        a0, a1 = math.radians(200), math.radians(320)
        x0, y0 = 60 + r * math.cos(a0), 56 + r * math.sin(a0)
        x1, y1 = 60 + r * math.cos(a1), 56 + r * math.sin(a1)
        ink = darker(HOOD, 0.5)
        svg.add(path(f"M{f(x0)} {f(y0)}A{r} {r} 0 0 1 {f(x1)} {f(y1)}", None, ink, 5))
        tx, ty = -math.sin(a1), math.cos(a1)
        nx, ny = math.cos(a1), math.sin(a1)
        svg.add(path(f"M{f(x1 + tx * 9)} {f(y1 + ty * 9)}L{f(x1 + nx * 7)} {f(y1 + ny * 7)}L{f(x1 - nx * 7)} {f(y1 - ny * 7)}Z", fill=ink, stroke=ink, sw=2))
        save(svg, f"hotel/color/{k}")


def rabbit_sleep() -> None:
    """The rabbit asleep by the bed (rabbitSleep_obj), 200 x 130, curled up, eyes shut, a small
    z; pale like the rabbit so its colours tint it."""
    svg = Svg(200, 130)
    fur, edge, inner = "#FBF8F4", "#CFC6C0", "#F6C9D2"
    svg.add(shadow(100, 118, 78, 9))
    svg.add(ellipse(108, 86, 70, 34, fill=fur, stroke=edge, sw=4))
    svg.add(circle(172, 90, 12, fill=fur, stroke=edge, sw=4))
    # ears laid back along the body
    for dy, rot in ((0, 8), (10, 16)):
        svg.add(g([ellipse(0, 0, 34, 12, fill=fur, stroke=edge, sw=4), ellipse(-2, 0, 24, 5, fill=inner)],
                  transform=f"translate({94 + dy} {62 + dy * 0.2}) rotate({rot})"))
    svg.add(ellipse(58, 84, 34, 28, fill=fur, stroke=edge, sw=4))
    for x in (44, 64):
        svg.add(path(f"M{x - 6} 80q6 5 12 0", None, TEXT, 3))
    svg.add(ellipse(38, 92, 6, 3.5, fill=BLUSH, opacity=0.6))
    svg.add(ellipse(72, 92, 6, 3.5, fill=BLUSH, opacity=0.6))
    svg.add(path("M52 96q3 3 6 0", None, darker(edge, 0.3), 2.5))
    svg.add(ellipse(70, 112, 16, 7, fill=fur, stroke=edge, sw=3))
    zx, zy = 26, 30
    ink = lighter(HOOD, 0.0)
    svg.add(path(f"M{zx} {zy}h16l-16 16h16", None, darker(ink, 0.2), 4))
    svg.add(path(f"M{zx + 24} {zy - 20}h10l-10 10h10", None, darker(ink, 0.1), 3))
    save(svg, "pets/rabbit_sleep")


# ---------------------------------------------------------------- build


def build() -> None:
    swatches()
    select_mark()
    paint_cans()
    reform_window()
    palette_panel()
    targets()
    hotel_window()
    marimo_entries()
    pet_rooms()
    colour_buttons()
    rabbit_sleep()


if __name__ == "__main__":
    build()
