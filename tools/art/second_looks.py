"""Second room looks and extras: the palette looks of its furniture (paintable pictures for the
tinted pieces, colour looks 1-3 and picture looks 4-5), the pull-down ladder, the two pets, the
purifier's result cards, the souvenir window and the home menu's back picture for outings.

Colour looks are the finished piece drawn again with a few palette colours swapped, so they
match the level pictures exactly; looks 4 and 5 are pieces of their own.

    python3 tools/art/second_looks.py
"""

import math
import os
from contextlib import contextmanager

import artkit as K
import rooms as R
import second_furniture as F
import style as S
from style import Svg

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")
PALETTE = "rooms/second/palette"


def out(rel):
    return os.path.join(PIC, rel + ".svg")


@contextmanager
def swapped(module=S, **colours):
    """Draw with some of the palette's colours replaced, then put them back."""
    old = {k: getattr(module, k) for k in colours}
    for k, v in colours.items():
        setattr(module, k, v)
    try:
        yield
    finally:
        for k, v in old.items():
            setattr(module, k, v)


def _rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def pale_grey(c, lift=0.55):
    """The colour as a light neutral grey of the same lightness, for pictures the game tints."""
    r, g, b = _rgb(c)
    y = 0.3 * r + 0.59 * g + 0.11 * b
    v = int(round(y + (255 - y) * lift))
    return "#%02X%02X%02X" % (v, v, v)


NAMED = ["COLD", "HOT", "HEART", "CLOVER", "DIAMOND", "SPADE", "ACCENT", "LILAC", "MINT", "PEACH",
         "CREAM", "CARD", "WOOD", "WOOD_D", "PALE_WOOD", "SKY", "GLASS"]


@contextmanager
def paintable():
    """Every colour of the room palette as a pale grey: a tint then colours the whole piece."""
    with swapped(**{k: pale_grey(getattr(S, k)) for k in NAMED}):
        yield


# ---------------------------------------------------------------------------------------
# the mats (230 x 200) and the runner (200 x 80)

def mat_flower():
    """Look 4: a flower mat with round petals round a sunny middle."""
    svg = Svg(230, 200)
    cx, cy = 115, 104
    svg.ellipse(cx, cy + 10, 104, 70, "#000", stroke=None, opacity=0.1)
    for i in range(8):
        a = math.radians(i * 45)
        svg.ellipse(cx + 62 * math.cos(a), cy + 40 * math.sin(a), 40, 30,
                    S.lighter(S.HEART, 0.45) if i % 2 else S.PEACH, sw=3)
    svg.ellipse(cx, cy, 62, 40, S.CREAM, sw=3)
    svg.ellipse(cx, cy, 36, 24, S.lighter(S.ACCENT, 0.25), sw=3)
    S.drop(svg, cx, cy, 22, S.COLD, sw=2)
    S.sparkle(svg, cx + 88, cy - 50, 8, S.ACCENT)
    return svg


def mat_night():
    """Look 5: a night-sky mat, a soft lilac-blue oval with a moon and stars."""
    svg = Svg(230, 200)
    cx, cy = 115, 104
    sky = S.mix(S.SPADE, S.WHITE, 0.45)
    svg.ellipse(cx, cy + 10, 108, 72, "#000", stroke=None, opacity=0.1)
    svg.ellipse(cx, cy, 106, 70, (S.lighter(sky, 0.25), sky), sw=3)
    svg.ellipse(cx, cy, 88, 56, None, stroke=S.lighter(sky, 0.5), sw=4)
    svg.path("M%d %d a30 30 0 1 0 26 44 a24 24 0 1 1 -26 -44Z" % (cx - 34, cy - 28), S.lighter(S.ACCENT, 0.3), sw=3)
    for dx, dy, r in ((20, -26, 11), (52, 6, 9), (8, 26, 8), (-70, 22, 7), (70, -30, 7), (-58, -26, 6)):
        S.star(svg, cx + dx, cy + dy, r, sw=2)
    return svg


def runner_waves():
    """Look 4 of the runner: sea blue with white waves and a pale fringe."""
    svg = Svg(200, 80)
    x0, y0, w, h = 12, 14, 176, 52
    svg.rect(x0 + 3, y0 + 6, w, h, "#000", r=14, stroke=None, opacity=0.1)
    for x in range(x0 + 8, x0 + w - 4, 9):
        svg.line(x, y0 + 2, x, y0 - 8, S.lighter(S.DIAMOND, 0.3), sw=3)
        svg.line(x, y0 + h - 2, x, y0 + h + 8, S.lighter(S.DIAMOND, 0.3), sw=3)
    base = S.lighter(S.COLD, 0.2)
    svg.rect(x0, y0, w, h, base, r=14, sw=3)
    for row in range(3):
        y = y0 + 12 + row * 14
        d = "M%d %d" % (x0 + 8, y)
        for i in range(8):
            d += " q%d %d %d 0" % (10, -8 if i % 2 == 0 else 8, 20)
        svg.curve(d, S.WHITE, sw=3, opacity=0.9)
    return svg


def runner_clover():
    """Look 5 of the runner: mint and cream checks with a clover at each end."""
    svg = Svg(200, 80)
    x0, y0, w, h = 12, 14, 176, 52
    svg.rect(x0 + 3, y0 + 6, w, h, "#000", r=14, stroke=None, opacity=0.1)
    for x in range(x0 + 8, x0 + w - 4, 9):
        svg.line(x, y0 + 2, x, y0 - 8, S.CLOVER, sw=3)
        svg.line(x, y0 + h - 2, x, y0 + h + 8, S.CLOVER, sw=3)
    svg.rect(x0, y0, w, h, S.CREAM, r=14, sw=3)
    for i in range(11):
        for j in range(3):
            if (i + j) % 2 == 0:
                svg.rect(x0 + 4 + i * 15.6, y0 + 4 + j * 14.7, 15.6, 14.7, S.lighter(S.CLOVER, 0.5), r=0, stroke=None)
    svg.rect(x0, y0, w, h, None, r=14, stroke=S.darker(S.CREAM), sw=3)
    for cx in (x0 + 22, x0 + w - 22):
        for a in (0, 90, 180, 270):
            svg.circle(cx + 7 * math.cos(math.radians(a)), y0 + h / 2 + 7 * math.sin(math.radians(a)), 7, S.CLOVER, sw=2)
    return svg


# ---------------------------------------------------------------------------------------
# the kitchen shelf (240 x 130)

def shelf_tea():
    """Look 4: a mint tea shelf, a teapot and cups on hooks."""
    svg = Svg(240, 130)
    plank = S.lighter(S.CLOVER, 0.35)
    svg.rect(24, 44, 196, 80, "#000", r=12, stroke=None, opacity=0.1)
    svg.rect(18, 38, 204, 12, plank, r=6, sw=3)
    svg.rect(18, 82, 204, 12, plank, r=6, sw=3)
    for x in (30, 210):
        svg.rect(x - 4, 44, 8, 44, S.darker(plank, 0.85), r=4, sw=2)
    # the teapot on the top plank
    svg.ellipse(78, 22, 22, 16, S.lighter(S.HEART, 0.35), sw=3)
    svg.rect(70, 2, 16, 6, S.darker(S.HEART, 0.9), r=3, sw=2)
    svg.curve("M100 20 q14 -6 16 -14", S.darker(S.HEART, 0.9), sw=4)
    F.jar(svg, 150, 38, 24, 26, S.ACCENT, S.CARD)
    # cups on the lower plank
    for x, c in ((60, S.COLD), (100, S.HEART), (178, S.ACCENT)):
        svg.rect(x - 12, 62, 24, 20, c, r=6, sw=2.5)
        svg.curve("M%d 68 a6 6 0 0 1 0 10" % (x + 12), S.darker(c), sw=3)
    # cups hanging under the shelf
    for x, c in ((70, S.LILAC), (120, S.MINT), (170, S.PEACH)):
        svg.line(x, 94, x, 102, S.WOOD_D, sw=2)
        svg.rect(x - 11, 102, 22, 18, c, r=6, sw=2.5)
    S.sparkle(svg, 212, 20, 7, S.ACCENT)
    return svg


def shelf_herbs():
    """Look 5: a wooden herb box on brackets with three potted herbs."""
    svg = Svg(240, 130)
    svg.rect(24, 60, 196, 62, "#000", r=12, stroke=None, opacity=0.1)
    for i, x in enumerate((60, 120, 180)):
        leaf_colour = [S.CLOVER, S.lighter(S.CLOVER, 0.25), S.MINT][i]
        for a in (-150, -120, -90, -60, -30):
            S.leaf(svg, x, 68, 26 + (i * 3), a, leaf_colour, sw=2)
        if i == 1:
            S.flower(svg, x, 30, 8, S.lighter(S.HEART, 0.2), sw=2)
        svg.path("M%d 62 h32 l-4 26 h-24Z" % (x - 16), S.HOT if i != 1 else S.lighter(S.COLD, 0.2), sw=2.5)
    svg.rect(18, 86, 204, 30, S.WOOD, r=8, sw=3)
    svg.rect(30, 94, 180, 14, S.lighter(S.WOOD, 0.3), r=5, stroke=None)
    for bx in (50, 190):
        svg.path("M%d 116 l0 10 q0 4 -4 0 l-8 -8Z" % bx, S.WOOD_D, sw=2.5)
    return svg


# ---------------------------------------------------------------------------------------
# the low drawer (350 x 150): picture looks

def drawer_fronts():
    """Where the finished drawer's six fronts are (see second_furniture.drawer(4))."""
    top, bottom, width = 64, 128, 310
    x0 = 175 - width / 2
    cw = (width - 24 - 16) / 3
    ch = (bottom - top - 24 - 8) / 2
    return [(x0 + 12 + i * (cw + 8), top + 12 + j * (ch + 8), cw, ch) for i in range(3) for j in range(2)]


def drawer_sky():
    """Look 4: a sky-blue drawer with cloud handles."""
    with swapped(CREAM=S.lighter(S.COLD, 0.55), ACCENT=S.CARD):
        svg = F.drawer(4)
    for x, y, w, h in drawer_fronts():
        S.cloud(svg, [(x + w / 2 - 8, y + h / 2, 7), (x + w / 2 + 6, y + h / 2 - 2, 8), (x + w / 2 + 16, y + h / 2 + 1, 6)], S.WHITE, sw=2)
    return svg


def drawer_berry():
    """Look 5: a strawberry-pink drawer with white dots and heart handles."""
    with swapped(CREAM=S.lighter(S.HEART, 0.45), ACCENT=S.WHITE, LILAC=S.MINT):
        svg = F.drawer(4)
    for x, y, w, h in drawer_fronts():
        svg.path(S.dots_d([(x + 10, y + 8), (x + w - 10, y + 8), (x + 12, y + h - 7), (x + w - 12, y + h - 7)], 3), S.WHITE, stroke=None)
        S.heart(svg, x + w / 2, y + h / 2, 13, S.WHITE, sw=1.8, highlight=False)
    return svg


# ---------------------------------------------------------------------------------------
# the light (150 x 130): looks 1-3 are the complete light in colour, 4 and 5 lights of their own

LIGHT_COLOURS = [
    dict(ACCENT=S.lighter(S.HEART, 0.25), DIAMOND=S.lighter(S.COLD, 0.1)),
    dict(ACCENT=S.lighter(S.CLOVER, 0.2), DIAMOND=S.lighter(S.HEART, 0.2)),
    dict(ACCENT=S.LILAC, DIAMOND=S.lighter(S.ACCENT, 0.1)),
]


def light_moon():
    """Look 4: a crescent moon lamp with two stars on strings."""
    svg = Svg(150, 130)
    cx = 75
    svg.rect(cx - 10, 0, 20, 8, S.CARD, r=4, sw=2.5)
    F.glow(svg, cx, 64, 60, 0.3)
    svg.line(cx, 8, cx, 26, S.TEXT, sw=3)
    svg.path("M%d 26 a40 40 0 1 0 34 62 a32 32 0 1 1 -34 -62Z" % (cx - 6), (S.lighter(S.ACCENT, 0.55), S.lighter(S.ACCENT, 0.15)), sw=3)
    for dx, length in ((-44, 56), (46, 40)):
        svg.line(cx + dx, 8, cx + dx, 8 + length, S.darker(S.ACCENT), sw=2)
        S.star(svg, cx + dx, 18 + length, 11, sw=2)
    S.sparkle(svg, cx + 18, 110, 7)
    return svg


def light_bells():
    """Look 5: three tulip-bell shades on a leafy branch."""
    svg = Svg(150, 130)
    cx = 75
    svg.rect(cx - 10, 0, 20, 8, S.CARD, r=4, sw=2.5)
    F.glow(svg, cx, 80, 62, 0.28)
    svg.line(cx, 8, cx, 22, S.TEXT, sw=3)
    svg.curve("M20 30 Q75 14 130 30", S.darker(S.CLOVER), sw=5)
    for x, a in ((36, -60), (60, -120), (96, -60), (118, -120)):
        S.leaf(svg, x, 26, 18, a, S.CLOVER, sw=2)
    for x, drop, c in ((32, 30, S.HEART), (75, 44, S.ACCENT), (118, 30, S.LILAC)):
        svg.line(x, 28, x, 28 + drop, S.darker(S.CLOVER), sw=2)
        top = 28 + drop
        svg.path("M%d %d Q%d %d %d %d L%d %d Q%d %d %d %dZ" % (
            x - 8, top, x - 22, top + 4, x - 22, top + 34, x + 22, top + 34, x + 22, top + 4, x + 8, top),
            S.lighter(c, 0.35), sw=3)
        for i in range(3):
            svg.circle(x - 14 + i * 14, top + 36, 6, S.lighter(c, 0.15), sw=2)
    return svg


# ---------------------------------------------------------------------------------------
# the windows: colour looks of the finished windows, and two windows of their own each

WINDOW_COLOURS = [
    dict(HEART=S.CLOVER, LILAC=S.MINT),
    dict(HEART=S.LILAC, LILAC=S.lighter(S.HEART, 0.2)),
    dict(HEART=S.ACCENT, LILAC=S.lighter(S.COLD, 0.1)),
]


def tulips(svg, x, y, w, count):
    for i in range(count):
        fx = x + 12 + i * (w - 24) / max(1, count - 1)
        svg.line(fx, y, fx, y - 18, S.darker(S.CLOVER), sw=3)
        c = [S.HEART, S.ACCENT, S.LILAC, S.HOT][i % 4]
        svg.path("M%s %s q-10 -4 -8 -18 l5 6 l3 -8 l3 8 l5 -6 q2 14 -8 18Z" % (S.n(fx), S.n(y - 16)), c, sw=2)
    svg.rect(x, y - 2, w, 18, S.lighter(S.COLD, 0.1), r=6, sw=3)


def window_shutters():
    """Look 4: a four-pane window with open blue shutters and a box of tulips."""
    svg = Svg(280, 210)
    cx, w, h = 140, 176, 130
    x0, y0 = cx - w / 2, 30
    y1 = y0 + h
    svg.shadow(cx + 6, y1 + 12, w / 2 + 40, 6, 0.1)
    shutter = S.lighter(S.SPADE, 0.35)
    for sx in (x0 - 48, x0 + w + 4):
        svg.rect(sx, y0 - 4, 44, h + 8, shutter, r=10, sw=3)
        for k in range(5):
            svg.line(sx + 8, y0 + 14 + k * 22, sx + 36, y0 + 14 + k * 22, S.darker(shutter, 0.9), sw=3)
    svg.rect(x0, y0, w, h, S.CARD, r=14, sw=3)
    S.rain_pane(svg, x0 + 12, y0 + 12, w - 24, h - 24, r=8, seed=41)
    svg.line(cx, y0 + 12, cx, y1 - 12, S.CARD, sw=7)
    svg.line(x0 + 12, (y0 + y1) / 2, x0 + w - 12, (y0 + y1) / 2, S.CARD, sw=7)
    svg.rect(x0 - 14, y1 - 4, w + 28, 14, S.CARD, r=7, sw=3)
    tulips(svg, x0 + 8, y1 + 14, w - 16, 5)
    S.sparkle(svg, x0 + w - 16, y0 + 24, 8)
    return svg


def window_moon():
    """Look 5: a big round window with a starry wooden ring and a hanging moon."""
    svg = Svg(280, 210)
    cx, cy, r = 140, 104, 80
    svg.circle(cx + 6, cy + 8, r + 12, "#000", stroke=None, opacity=0.1)
    svg.circle(cx, cy, r + 12, S.WOOD, stroke=S.darker(S.WOOD), sw=3)
    for i in range(12):
        a = math.radians(i * 30 - 90)
        S.star(svg, cx + (r + 6) * math.cos(a), cy + (r + 6) * math.sin(a), 7, sw=1.8)
    S.rain_pane(svg, cx - r, cy - r, 2 * r, 2 * r, r=r, seed=43)
    svg.line(cx - r, cy, cx + r, cy, S.WOOD, sw=6)
    svg.line(cx, cy - r, cx, cy + r, S.WOOD, sw=6)
    # a lace edge along the top and a little moon on a string
    for i in range(9):
        svg.circle(cx - 64 + i * 16, cy - r + 6, 9, S.CARD, sw=2)
    svg.line(cx + 36, cy - r + 10, cx + 36, cy - 10, S.darker(S.ACCENT), sw=2)
    svg.path("M%d %d a14 14 0 1 0 12 22 a11 11 0 1 1 -12 -22Z" % (cx + 32, cy - 12), S.lighter(S.ACCENT, 0.2), sw=2)
    return svg


def window2_hex():
    """Look 4 of the second window: a mint hexagon window with a hanging plant."""
    svg = Svg(220, 220)
    cx, cy, r = 110, 104, 74
    ptsx = [(cx + r * math.cos(math.radians(60 * i)), cy + r * math.sin(math.radians(60 * i))) for i in range(6)]
    svg.poly([(x + 5, y + 8) for x, y in ptsx], "#000", stroke=None, opacity=0.1)
    svg.poly(ptsx, S.lighter(S.CLOVER, 0.3), sw=3)
    inner = [(cx + (r - 14) * math.cos(math.radians(60 * i)), cy + (r - 14) * math.sin(math.radians(60 * i))) for i in range(6)]
    d = "M" + " L".join("%s %s" % (S.n(x), S.n(y)) for x, y in inner) + "Z"
    S.rain_path(svg, d, (cx - r + 14, cy - r + 14, 2 * r - 28, 2 * r - 28), seed=45)
    svg.line(cx - r + 14, cy, cx + r - 14, cy, S.lighter(S.CLOVER, 0.3), sw=6)
    svg.line(cx + 48, cy - 64, cx + 48, cy - 20, S.WOOD_D, sw=2)
    svg.path("M%d %d h28 l-4 18 h-20Z" % (cx + 34, cy - 20), S.HOT, sw=2.5)
    for a in (-160, -120, -60, -20, 60, 120):
        S.leaf(svg, cx + 48, cy - 18, 18, a, S.CLOVER, sw=2)
    svg.rect(cx - 86, cy + 68, 172, 14, S.WOOD, r=7, sw=3)
    return svg


def window2_heart():
    """Look 5 of the second window: a heart-shaped window in a pink frame."""
    svg = Svg(220, 220)
    cx, cy, s = 110, 112, 170
    frame = S.lighter(S.HEART, 0.3)
    svg.path(S.heart_d(cx + 5, cy + 8, s), "#000", stroke=None, opacity=0.1)
    svg.path(S.heart_d(cx, cy, s), frame, sw=3)
    S.rain_path(svg, S.heart_d(cx, cy + 4, s - 34), (cx - 60, cy - 50, 120, 110), seed=47)
    svg.line(cx, cy - 46, cx, cy + 60, frame, sw=6)
    S.sparkle(svg, cx + 70, cy - 70, 8)
    S.sparkle(svg, cx - 72, cy - 60, 6)
    return svg


# ---------------------------------------------------------------------------------------
# the walls (1080 x 700): colour looks of the finished wall, and two walls of their own

WALL_COLOURS = [
    dict(WALL2="#E7F5EA", COLD=S.lighter(S.CLOVER, 0.1)),
    dict(WALL2="#FBEAF1", COLD=S.lighter(S.HEART, 0.1)),
    dict(WALL2="#FFF5DA", COLD=S.darker(S.ACCENT, 0.92)),
]


def wall_night(side):
    """Look 4: a starry lilac wall above wood panels."""
    svg = Svg(R.W, R.WALL_H)
    base = "#DCD8F0"
    svg.rect(0, 0, R.W, R.WALL_H, base, r=0, stroke=None)
    pts = R.grid(70, 90, R.W, 400, 160, 110)
    stars = "".join(S.star_d(x, y, 16) for x, y, row in pts if row % 2 == 0)
    svg.path(stars, S.lighter(S.ACCENT, 0.3), stroke=S.darker(S.ACCENT, 0.9), sw=2.5)
    moons = "".join("M%s %s a18 18 0 1 0 16 26 a14 14 0 1 1 -16 -26Z" % (S.n(x - 6), S.n(y - 14))
                    for x, y, row in pts if row % 2 == 1)
    svg.path(moons, S.WHITE, stroke=S.mix(base, S.SPADE, 0.5), sw=2.5)
    svg.rect(0, 430, R.W, R.WALL_H - 430, S.PALE_WOOD, r=0, stroke=None)
    for x in range(0, R.W, 90):
        svg.rect(x + 10, 456, 70, R.WALL_H - 480, None, r=10, stroke=S.darker(S.PALE_WOOD, 0.88), sw=3)
    svg.rect(-10, 418, R.W + 20, 22, S.WOOD, r=10, sw=3)
    svg.rect(-10, -10, R.W + 20, 34, S.CARD, r=10, sw=3)
    svg.line(0, 32, R.W, 32, S.LILAC, sw=4)
    R.corner(svg, side, base)
    return svg


def wall_garden(side):
    """Look 5: a cream wall with climbing vines and flowers over mint tiles."""
    svg = Svg(R.W, R.WALL_H)
    base = S.CREAM
    svg.rect(0, 0, R.W, R.WALL_H, base, r=0, stroke=None)
    for x in range(60, R.W, 180):
        d = "M%d 420" % x
        for k in range(6):
            d += " q%d -35 0 -70" % (30 if k % 2 == 0 else -30)
        svg.curve(d, S.darker(S.CLOVER, 0.9), sw=4)
        for k in range(6):
            y = 400 - k * 70
            S.leaf(svg, x + (18 if k % 2 == 0 else -18), y, 24, -30 if k % 2 == 0 else -150, S.lighter(S.CLOVER, 0.2), sw=2)
            if k % 2 == 1:
                S.flower(svg, x - 22, y - 30, 10, [S.HEART, S.ACCENT, S.LILAC][(x // 180 + k) % 3], sw=2)
    tile_top = 430
    svg.rect(0, tile_top, R.W, R.WALL_H - tile_top, S.lighter(S.CLOVER, 0.6), r=0, stroke=None)
    grout = S.lighter(S.CLOVER, 0.25)
    d = []
    for j, y in enumerate(range(tile_top, R.WALL_H, 56)):
        d.append("M0 %dH%d" % (y, R.W))
        for x in range(45 if j % 2 else 0, R.W, 90):
            d.append("M%d %dv56" % (x, y))
    svg.path("".join(d), None, stroke=grout, sw=3)
    svg.rect(-10, tile_top - 14, R.W + 20, 22, S.WOOD, r=10, sw=3)
    R.corner(svg, side, base)
    return svg


# ---------------------------------------------------------------------------------------
# the ladder, the pets, the purifier's results, the souvenir window, the menu when out

def ladder():
    """The ladder let down from the ceiling hatch (240 x 450); its top disappears into the hatch."""
    svg = Svg(240, 450)
    rail = S.WOOD
    svg.shadow(130, 440, 80, 7, 0.12)
    for x in (50, 182):
        svg.rect(x, 0, 18, 440, (S.darker(rail, 0.8), rail), r=8, sw=3)
    for k in range(8):
        y = 48 + k * 52
        svg.rect(62, y, 124, 14, S.lighter(rail, 0.15), r=7, sw=3)
    # the dark of the hatch over the top of the rails
    svg.rect(30, -10, 180, 40, svg.rgrad([(0, S.WOOD_D, 0.95), (1, S.WOOD_D, 0)], cx=0.5, cy=0.0, r=1.0), r=0, stroke=None)
    S.drop(svg, 200, 300, 22, S.COLD, sw=2)
    return svg


def turtle():
    """The turtle (220 x 150), pale so its colours tint it."""
    svg = Svg(220, 150)
    skin = "#F1F4E6"
    shell = "#E8F1DC"
    svg.shadow(110, 138, 84, 9)
    for x, y in ((56, 118), (164, 118), (72, 128), (150, 128)):
        svg.ellipse(x, y, 16, 12, skin, sw=3)
    svg.ellipse(184, 92, 30, 26, skin, sw=3)          # head
    svg.circle(192, 86, 4, S.TEXT, stroke=None)
    svg.circle(193, 84, 1.5, S.WHITE, stroke=None)
    svg.ellipse(196, 98, 7, 4, K.BLUSH, stroke=None, opacity=0.6)
    svg.curve("M200 104 q6 3 10 -1", S.TEXT, sw=2.5)
    svg.path("M30 110 Q40 36 110 34 Q180 36 186 110Z", (S.WHITE, shell), stroke=S.darker(shell, 0.8), sw=3)
    hexes = [(80, 72), (112, 62), (144, 74), (96, 98), (130, 98)]
    for hx, hy in hexes:
        ptsh = [(hx + 16 * math.cos(math.radians(60 * i)), hy + 13 * math.sin(math.radians(60 * i))) for i in range(6)]
        svg.poly(ptsh, S.lighter(shell, 0.4), stroke=S.darker(shell, 0.85), sw=2.5)
    svg.rect(30, 104, 156, 12, S.lighter(skin, 0.3), r=6, sw=3)
    return svg


def goldfish():
    """The goldfish in its bowl on a little stand (200 x 220), pale so its colours tint it."""
    svg = Svg(200, 220)
    svg.shadow(100, 212, 70, 8)
    svg.rect(46, 168, 108, 40, S.lighter(S.PALE_WOOD, 0.3), r=12, sw=3)
    svg.circle(100, 104, 76, (S.WHITE, "#EEF6FB"), stroke="#C9D9E4", sw=3)
    svg.path("M32 104 A68 68 0 0 0 168 104 Z", "#DDEEF8", stroke=None, opacity=0.9)
    svg.ellipse(100, 104, 68, 7, "#EEF7FC", stroke="#C9D9E4", sw=2)
    svg.path(S.dots_d([(72, 166), (92, 170), (112, 168), (130, 164)], 7), "#E9E6E1", stroke="#CFCAC2", sw=2)
    S.leaf(svg, 64, 164, 40, -100, "#DDEED9", sw=2)
    S.leaf(svg, 64, 164, 30, -60, "#DDEED9", sw=2)
    fish = "#FFF0E6"
    svg.path("M150 130 l26 -18 l-4 22 l4 22Z", fish, stroke="#E3C9B8", sw=2.5)
    svg.ellipse(124, 134, 32, 20, fish, stroke="#E3C9B8", sw=2.5)
    svg.path("M116 116 q10 -14 22 -2", fish, stroke="#E3C9B8", sw=2.5)
    svg.circle(106, 130, 4, S.TEXT, stroke=None)
    svg.circle(86, 112, 5, S.WHITE, stroke="#C9D9E4", sw=1.5)
    svg.circle(80, 96, 3.5, S.WHITE, stroke="#C9D9E4", sw=1.5)
    svg.curve("M46 74 a60 60 0 0 1 40 -38", S.WHITE, sw=6, opacity=0.9)
    return svg


def result_card(hot):
    """What came out of the purifier (780 x 290): a drop with sparkles; text box x 230-750."""
    w, h = 760, 260
    svg = K.Svg(w + 20, h + 30)
    colour = K.HOT if hot else K.COLD
    K.card(svg, 10, 6, w, h, strip=None, fill=K.lighter(colour, 0.8), rim_colour=K.lighter(colour, 0.2))
    icon = K.icon_hot_rain if hot else K.icon_cold_rain
    for e in icon(120, 6 + h / 2, 150):
        svg.add(e)
    for sx, sy, r in ((190, 50, 16), (52, 70, 11), (186, 212, 10)):
        svg.add(K.path(K.star_d(sx, sy, r, 4, 0.32), fill=K.ACCENT, stroke=K.darker(K.ACCENT, 0.2), sw=2.5))
    return svg


def goods_window():
    """The souvenir window (920 x 1180): a lilac strip, three rows of three round places for
    the souvenirs (centres x 200 + 260 i, y 270 + 215 j) and a band for the words below them
    (x 50-870, y 850-1110)."""
    svg = Svg(920, 1180)
    lilac = S.LILAC
    svg.rect(16, 16, 900, 1150, "#000", r=24, stroke=None, opacity=0.14)
    svg.rect(10, 6, 900, 1150, S.CARD, r=24, stroke=S.RIM, sw=6)
    svg.path("M34 9 h852 a21 21 0 0 1 21 21 v86 h-894 v-86 a21 21 0 0 1 21 -21Z", S.lighter(lilac, 0.35), stroke=None)
    svg.line(13, 116, 907, 116, S.darker(lilac, 0.9), sw=3)
    svg.rect(10, 6, 900, 1150, None, r=24, stroke=S.RIM, sw=6)
    # a little desk badge in the strip
    svg.circle(90, 62, 40, S.WHITE, stroke=S.darker(lilac, 0.8), sw=5)
    svg.rect(62, 58, 56, 22, S.WOOD, r=6, sw=2.5)
    S.star(svg, 90, 44, 12, sw=2)
    for j in range(3):
        for i in range(3):
            cx, cy = 200 + 260 * i, 270 + 215 * j
            svg.circle(cx, cy + 4, 88, "#000", stroke=None, opacity=0.06)
            svg.circle(cx, cy, 86, S.lighter(lilac, 0.8), stroke=S.lighter(lilac, 0.4), sw=3)
    svg.rect(50, 850, 820, 260, S.lighter(lilac, 0.85), r=20, stroke=S.lighter(lilac, 0.45), sw=3)
    for y in (930, 1010):
        svg.line(80, y, 840, y, S.lighter(lilac, 0.55), sw=2)
    return svg


def menu_back_out():
    """The sliding menu while out (1060 x 280): five wells (no shop out of doors) and a leafy green gutter."""
    w, h = 1040, 250
    svg = K.Svg(w + 20, h + 30)
    x, y = 10, 4
    svg.add(K.path(K.rrect_d(x + 6, y + 14, w, h, 40), fill="#000000", opacity=0.15))
    svg.add(K.path(K.rrect_d(x, y, w, h, 40), fill=K.RIM))
    svg.add(K.path(K.rrect_d(x + 6, y + 6, w - 12, h - 12, 36), fill=svg.linear([(0, K.WHITE), (1, K.CARD)])))
    # five wells: out of doors the shelf has no shop button
    for i in range(5):
        cx = x + 100 + i * (w - 200) / 4
        svg.add(K.circle(cx, y + 106, 74, fill=K.lighter(K.CLOVER, 0.78)))
    gy = y + h - 44
    for i in range(9):
        dx = x + 96 + i * (w - 192) / 8
        size = 30 if i % 2 == 0 else 22
        # a leaf hanging from the gutter
        svg.add(K.path("M%s %s q%s %s 0 %s q%s %s 0 %s Z" % (
            K.f(dx), K.f(gy + 14), K.f(size * 0.6), K.f(size * 0.5), K.f(size + 10), K.f(-size * 0.6), K.f(-size * 0.5), K.f(-(size + 10))),
            fill=K.CLOVER, stroke=K.darker(K.CLOVER), sw=3.5))
        svg.add(K.line(dx, gy + 18, dx, gy + size + 16, K.darker(K.CLOVER), sw=2.5))
    svg.add(K.path(K.rrect_d(x + 36, gy, w - 72, 26, 13), fill=svg.linear([(0, K.lighter(K.CLOVER, 0.35)), (1, K.CLOVER)]),
                   stroke=K.darker(K.CLOVER, 0.3), sw=4))
    svg.add(K.path(K.rrect_d(x + 56, gy + 5, w - 112, 6, 3), fill=K.WHITE, opacity=0.6))
    return svg


# ---------------------------------------------------------------------------------------

def build():
    def put(svg, rel):
        if isinstance(svg, K.Svg):
            svg.save(out(rel))
        else:
            svg.write(out(rel))

    with paintable():
        put(F.mat(4), PALETTE + "/mat_paint")
        put(F.mat2(4), PALETTE + "/mat2_paint")
        put(F.shelf(3), PALETTE + "/shelf_paint")
    put(mat_flower(), PALETTE + "/mat_4")
    put(mat_night(), PALETTE + "/mat_5")
    put(runner_waves(), PALETTE + "/mat2_4")
    put(runner_clover(), PALETTE + "/mat2_5")
    put(shelf_tea(), PALETTE + "/shelf_4")
    put(shelf_herbs(), PALETTE + "/shelf_5")
    put(drawer_sky(), PALETTE + "/drawer_4")
    put(drawer_berry(), PALETTE + "/drawer_5")

    for look, colours in enumerate(LIGHT_COLOURS, start=1):
        with swapped(**colours):
            put(F.big_light(2), PALETTE + "/light_%d" % look)
    put(light_moon(), PALETTE + "/light_4")
    put(light_bells(), PALETTE + "/light_5")

    for look, colours in enumerate(WINDOW_COLOURS, start=1):
        with swapped(**colours):
            put(F.window(8), PALETTE + "/window_%d" % look)
            put(F.window2(8), PALETTE + "/window2_%d" % look)
    put(window_shutters(), PALETTE + "/window_4")
    put(window_moon(), PALETTE + "/window_5")
    put(window2_hex(), PALETTE + "/window2_4")
    put(window2_heart(), PALETTE + "/window2_5")

    for look, colours in enumerate(WALL_COLOURS, start=1):
        with swapped(**colours):
            put(R.second_wall(3, "left"), PALETTE + "/wall_%d" % look)
            put(R.second_wall(3, "right"), PALETTE + "/wall2_%d" % look)
    put(wall_night("left"), PALETTE + "/wall_4")
    put(wall_night("right"), PALETTE + "/wall2_4")
    put(wall_garden("left"), PALETTE + "/wall_5")
    put(wall_garden("right"), PALETTE + "/wall2_5")

    put(ladder(), "rooms/second/ladder")
    put(turtle(), "rooms/second/pets/turtle")
    put(goldfish(), "rooms/second/pets/goldfish")
    put(result_card(True), "rooms/second/result_hot")
    put(result_card(False), "rooms/second/result_cold")
    put(goods_window(), "rooms/second/goodswindow")
    put(menu_back_out(), "menu/menu_back_out")


if __name__ == "__main__":
    build()
