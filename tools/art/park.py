"""The park: its two views by day and the night over them, the shop front and the event stalls,
the playground things, the leaf, the basket, the mountain sign and window, the leaf plant, the
character dressed for outdoors, and the park shop's tiles, marks and every article it sells.

Run it from anywhere; it writes under content/pictures/park/ and content/pictures/character/.
"""

import math
import os

import style as S
from style import Svg

PIC = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures")
PARK = os.path.join(PIC, "park")
SHOP = os.path.join(PARK, "shop")

W, H = 1080, 1920
GRASS = S.lighter(S.CLOVER, 0.35)
GRASS_D = S.lighter(S.CLOVER, 0.1)
SAND = "#F2DDB6"
PATH = S.PALE_WOOD

# Lamp posts stand at these canvas points in both views; the night layers light them.
LAMPS_1 = [(80, 900), (1000, 1000)]
LAMPS_2 = [(60, 1000), (1020, 860)]


def out(*parts):
    return os.path.join(PARK, *parts) + ".svg"


# ---- scenery ---------------------------------------------------------------------------------

def rain(svg, seed, x0=0, y0=0, w=W, h=H, count=60, opacity=0.45):
    r = S.rng(seed)
    d = ""
    for _ in range(count):
        x, y = x0 + r.uniform(0, w), y0 + r.uniform(0, h)
        d += "M%s %sl-8 %s" % (S.n(x), S.n(y), S.n(r.uniform(18, 30)))
    svg.curve(d, S.WHITE, sw=3, opacity=opacity)


def tree(svg, x, base, size, colour=S.CLOVER):
    svg.shadow(x, base + 6, size * 0.55, size * 0.12)
    svg.rect(x - size * 0.09, base - size * 0.9, size * 0.18, size * 0.9, S.WOOD_D, r=8)
    S.cloud(svg, [(x - size * 0.4, base - size * 0.95, size * 0.42), (x + size * 0.4, base - size * 0.95, size * 0.42),
                  (x, base - size * 1.35, size * 0.5), (x, base - size * 0.85, size * 0.4)], colour)
    svg.ellipse(x - size * 0.2, base - size * 1.5, size * 0.14, size * 0.08, S.WHITE, stroke=None, opacity=0.35)


def bush(svg, x, y, s, colour=GRASS_D, flowers=S.HEART):
    S.cloud(svg, [(x - s * 0.5, y, s * 0.5), (x + s * 0.5, y, s * 0.5), (x, y - s * 0.35, s * 0.6)], colour)
    for i, (dx, dy) in enumerate(((-0.5, -0.1), (0.3, -0.5), (0.6, 0.05))):
        S.flower(svg, x + dx * s, y + dy * s, s * 0.16, [flowers, S.ACCENT, S.WHITE][i % 3], sw=2)


def lamp(svg, x, base):
    svg.rect(x - 7, base - 300, 14, 300, S.lighter(S.NIGHT, 0.45), r=6)
    svg.rect(x - 26, base - 340, 52, 52, S.lighter(S.ACCENT, 0.55), r=14, stroke=S.lighter(S.NIGHT, 0.35))
    svg.path("M%s %s h64 l-14 -22 h-36 Z" % (S.n(x - 32), S.n(base - 338)), S.lighter(S.NIGHT, 0.45))
    svg.shadow(x, base + 4, 34, 8)


def sky(svg, top, bottom, h):
    svg.rect(0, 0, W, h, (top, bottom), r=0, stroke=None)


def view1():
    """The lawn: hills and trees under a rainy sky, the path up to the mountain on the right."""
    svg = Svg(W, H)
    sky(svg, S.lighter(S.COLD, 0.3), S.lighter(S.COLD, 0.8), 640)
    S.cloud(svg, [(160, 200, 70), (240, 180, 90), (330, 205, 64)])
    S.cloud(svg, [(760, 150, 60), (840, 128, 80), (920, 160, 58)])
    # the mountain far away at the right, where the path goes
    svg.path("M600 560 L820 300 L900 380 L960 330 L1080 470 V600 H600Z", S.lighter(S.SPADE, 0.55))
    svg.path("M790 335 L820 300 L850 336 L835 350 L820 338 L805 350Z", S.WHITE, stroke=None)
    svg.path("M0 600 Q260 520 540 580 Q800 640 1080 560 V1920 H0Z", (GRASS, S.lighter(S.CLOVER, 0.15)))
    for x, base, s in ((80, 640, 150), (480, 600, 120), (650, 620, 110)):
        tree(svg, x, base, s)
    # the path from the front up to the mountain sign
    svg.path("M360 1920 Q420 1500 600 1200 Q760 950 940 820 L1000 860 Q820 1000 700 1230 Q560 1520 620 1920Z", PATH,
             stroke=S.WOOD)
    # a pond at the lower left
    svg.ellipse(200, 1700, 190, 70, S.lighter(S.COLD, 0.2), sw=4)
    svg.ellipse(160, 1680, 60, 12, S.WHITE, stroke=None, opacity=0.6)
    for x, y in ((120, 1690), (260, 1720)):
        svg.ellipse(x, y, 30, 8, S.darker(S.lighter(S.COLD, 0.2), 0.9), stroke=None, opacity=0.5)
    bush(svg, 900, 1550, 90)
    bush(svg, 980, 1280, 70, flowers=S.COLD)
    bush(svg, 110, 1180, 70, flowers=S.ACCENT)
    for x, y in ((460, 1080), (820, 1700), (80, 1420), (300, 1260), (760, 1120)):
        S.flower(svg, x, y, 12, S.HEART if x % 3 else S.ACCENT, sw=2)
    for x, base in LAMPS_1:
        lamp(svg, x, base)
    rain(svg, 11)
    return svg


def view2():
    """The playground: sand under the slide and the swing, a fence and trees behind."""
    svg = Svg(W, H)
    sky(svg, S.lighter(S.COLD, 0.35), S.lighter(S.COLD, 0.82), 520)
    S.cloud(svg, [(620, 150, 64), (700, 130, 84), (780, 158, 60)])
    svg.path("M0 520 Q540 470 1080 520 V1920 H0Z", (GRASS, S.lighter(S.CLOVER, 0.2)))
    for x, base, s in ((140, 470, 120), (420, 450, 100), (960, 480, 130)):
        tree(svg, x, base, s, S.lighter(S.CLOVER, 0.05))
    # the fence along the back
    for x in range(20, 1080, 70):
        svg.rect(x, 420, 26, 110, S.CREAM, r=10, stroke=S.PALE_WOOD)
    svg.rect(0, 450, W, 16, S.CREAM, r=6, stroke=S.PALE_WOOD)
    svg.rect(0, 495, W, 16, S.CREAM, r=6, stroke=S.PALE_WOOD)
    # sand patches where the things stand
    svg.path("M60 1480 Q540 1380 1020 1480 Q1060 1700 880 1760 Q540 1830 200 1760 Q20 1700 60 1480Z", SAND, stroke=S.darker(SAND, 0.9))
    svg.ellipse(540, 1000, 240, 70, SAND, stroke=S.darker(SAND, 0.9))
    svg.path("M0 1300 Q300 1260 560 1340 L520 1480 Q280 1420 0 1450Z", S.lighter(PATH, 0.2), stroke=S.WOOD)
    for x, y in ((500, 1250), (980, 1400), (90, 1360), (700, 860)):
        S.flower(svg, x, y, 12, S.LILAC if x % 2 else S.HEART, sw=2)
    for x, base in LAMPS_2:
        lamp(svg, x, base)
    rain(svg, 21)
    return svg


def night(lamps):
    """The night over a view: the deep blue layer, a few stars, and the lamps glowing."""
    svg = Svg(W, H)
    svg.rect(0, 0, W, H, S.NIGHT, r=0, stroke=None, opacity=0.55)
    r = S.rng(5)
    for _ in range(14):
        S.sparkle(svg, r.uniform(30, 1050), r.uniform(40, 420), r.uniform(6, 11), S.lighter(S.ACCENT, 0.4), 0.9)
    svg.circle(900, 160, 46, S.lighter(S.ACCENT, 0.55), stroke=None, opacity=0.9)
    svg.circle(920, 148, 40, S.NIGHT, stroke=None, opacity=0.55)
    glow = svg.rgrad([(0, S.ACCENT, 0.55), (1, S.ACCENT, 0)])
    for x, base in lamps:
        svg.circle(x, base - 314, 150, glow, stroke=None)
        svg.circle(x, base - 314, 22, S.lighter(S.ACCENT, 0.4), stroke=None)
    return svg


# ---- things in the park ------------------------------------------------------------------------

def awning(svg, x, y, w, h, a, b, stripes=6):
    sw = w / stripes
    for i in range(stripes):
        c = a if i % 2 == 0 else b
        svg.path("M%s %s h%s v%s q%s %s %s 0 Z" % (S.n(x + i * sw), S.n(y), S.n(sw), S.n(h), S.n(-sw / 2), S.n(h * 0.45), S.n(-sw)),
                 c, stroke=S.darker(a, 0.85), sw=2.5)


def shop_front(lit):
    """The park shop (440 x 400): a kiosk with a striped awning and three signs at its counter."""
    svg = Svg(440, 400)
    wall = S.CREAM if not lit else S.lighter(S.ACCENT, 0.55)
    svg.shadow(220, 388, 200, 12)
    svg.rect(30, 90, 380, 290, wall, r=18, stroke=S.WOOD)
    # the window over the counter, warm at night
    svg.rect(60, 120, 320, 110, S.GLASS if not lit else S.lighter(S.ACCENT, 0.2), r=14, stroke=S.darker(S.GLASS, 0.85))
    if not lit:
        S.rain_pane(svg, 60, 120, 320, 110, r=14, seed=7)
    else:
        svg.circle(220, 175, 80, svg.rgrad([(0, S.WHITE, 0.9), (1, S.ACCENT, 0)]), stroke=None)
    # shelves of little jars behind the glass
    for i, c in enumerate((S.HEART, S.CLOVER, S.COLD, S.ACCENT, S.LILAC)):
        svg.rect(84 + i * 58, 190, 36, 34, S.lighter(c, 0.2), r=10)
    svg.rect(20, 232, 400, 30, S.WOOD, r=10)
    awning(svg, 14, 40, 412, 70, S.lighter(S.HOT, 0.15), S.CREAM, 8)
    svg.rect(150, 8, 140, 44, S.CARD, r=18, stroke=S.RIM)
    for i, c in enumerate((S.CLOVER, S.ACCENT, S.HEART)):
        S.leaf(svg, 190 + i * 30, 42, 22, -90, c, sw=2)
    if lit:
        for x in (40, 400):
            svg.circle(x, 100, 16, S.lighter(S.ACCENT, 0.2), stroke=S.darker(S.ACCENT))
            svg.circle(x, 100, 40, svg.rgrad([(0, S.ACCENT, 0.6), (1, S.ACCENT, 0)]), stroke=None)
    return svg


def door(kind):
    """A round sign on the counter (120): a cookie, a paint pot, a flower."""
    svg = Svg(120, 120)
    fill = {"snack": S.lighter(S.HOT, 0.45), "basic": S.lighter(S.COLD, 0.45), "flower": S.lighter(S.CLOVER, 0.45)}[kind]
    svg.circle(62, 66, 52, "#000", stroke=None, opacity=0.15)
    svg.circle(60, 60, 52, fill, stroke=S.darker(fill), sw=4)
    if kind == "snack":
        cookie(svg, 60, 60, 58)
    elif kind == "basic":
        svg.rect(36, 48, 48, 40, S.CREAM, r=8)
        svg.path("M36 54 Q60 36 84 54", S.lighter(S.HEART, 0.1))
        S.drop(svg, 60, 30, 26, S.COLD)
    else:
        S.flower(svg, 60, 56, 30, S.lighter(S.HEART, 0.1), S.ACCENT, 6)
        S.leaf(svg, 60, 92, 24, -140, S.CLOVER)
    svg.ellipse(38, 32, 12, 7, S.WHITE, stroke=None, opacity=0.6)
    return svg


def mountain_sign():
    """The signpost to the mountain (200 x 260)."""
    svg = Svg(200, 260)
    svg.shadow(100, 250, 60, 8)
    svg.rect(90, 70, 20, 180, S.WOOD_D, r=6)
    svg.path("M20 40 H160 L190 80 L160 120 H20 Z", S.WOOD)
    svg.path("M40 106 L80 58 L96 74 L110 60 L150 106Z", S.lighter(S.SPADE, 0.45))
    svg.path("M70 70 L80 58 L90 70 Z", S.WHITE, stroke=None)
    svg.circle(160, 62, 10, S.lighter(S.ACCENT, 0.2))
    return svg


def basket(full):
    """The rain basket (200 x 170): empty, or brimming with cold rain."""
    svg = Svg(200, 170)
    svg.shadow(100, 160, 80, 9)
    svg.curve("M40 80 Q100 -10 160 80", S.darker(S.WOOD, 0.9), sw=10)
    if full:
        for x, y in ((62, 78), (92, 66), (124, 72), (150, 84), (78, 96), (112, 92)):
            S.drop(svg, x, y, 34, S.COLD)
    svg.path("M24 86 H176 L160 150 Q100 162 40 150 Z", S.WOOD)
    for y in (104, 124, 142):
        svg.curve("M%s %s Q100 %s %s %s" % (S.n(30 + (y - 86) * 0.2), S.n(y), S.n(y + 6), S.n(170 - (y - 86) * 0.2), S.n(y)),
                  S.darker(S.WOOD, 0.85), sw=3)
    for x in range(44, 170, 22):
        svg.line(x, 90, x - (x - 100) * 0.12, 150, S.darker(S.WOOD, 0.85), sw=2.5)
    svg.rect(20, 80, 160, 14, S.lighter(S.WOOD, 0.2), r=7)
    return svg


def leaf_picture():
    """A fallen leaf (110 x 90), green turning gold."""
    svg = Svg(110, 90)
    svg.shadow(58, 80, 40, 6)
    svg.path("M12 60 Q20 14 70 10 Q104 8 100 30 Q94 74 40 78 Q22 78 12 60Z", ("#CDE59A", "#E6C15C"), stroke="#B48F3C")
    svg.curve("M18 64 Q56 40 96 22", "#B48F3C", sw=3)
    for t in (0.3, 0.5, 0.7):
        x, y = 18 + 78 * t, 64 - 42 * t
        svg.curve("M%s %s l-6 -16 M%s %s l12 8" % (S.n(x), S.n(y), S.n(x), S.n(y)), "#B48F3C", sw=2)
    svg.curve("M12 60 L2 74", "#B48F3C", sw=4)
    return svg


def leaf_plant():
    """The leaf plant (260 x 300) in its pot."""
    svg = Svg(260, 300)
    svg.shadow(130, 290, 80, 9)
    for a, l, c in ((-120, 120, S.CLOVER), (-60, 120, S.CLOVER), (-95, 150, GRASS_D), (-150, 90, "#E6C15C"), (-30, 90, "#CDE59A")):
        S.leaf(svg, 130, 190, l, a, c)
    svg.path("M66 184 H194 L178 284 H82 Z", S.lighter(S.HOT, 0.25))
    svg.rect(58, 176, 144, 26, S.lighter(S.HOT, 0.1), r=10)
    S.sparkle(svg, 60, 60, 14, S.ACCENT)
    S.sparkle(svg, 210, 90, 10, S.ACCENT)
    return svg


def leaf_plant_gift():
    """The leaf plant waiting as a gift (180 x 200): a pot wrapped with a bow."""
    svg = Svg(180, 200)
    svg.shadow(90, 190, 64, 8)
    S.leaf(svg, 90, 80, 60, -110, S.CLOVER)
    S.leaf(svg, 90, 80, 56, -60, GRASS_D)
    svg.path("M30 80 H150 L136 186 H44 Z", S.lighter(S.HEART, 0.4))
    svg.rect(24, 74, 132, 24, S.lighter(S.HEART, 0.2), r=10)
    svg.rect(82, 74, 16, 112, S.ACCENT, r=4)
    svg.path("M90 86 Q56 60 58 92 Q72 100 90 86 Q124 60 122 92 Q108 100 90 86Z", S.ACCENT)
    S.sparkle(svg, 30, 40, 12, S.ACCENT)
    S.sparkle(svg, 156, 54, 9, S.ACCENT)
    return svg


def event_sign(kind):
    """The sign by the path (200 x 240): blank, a paw for the pet stall, a brush for the painting stall."""
    svg = Svg(200, 240)
    svg.shadow(100, 232, 56, 7)
    svg.rect(92, 120, 16, 112, S.WOOD_D, r=5)
    svg.rect(20, 20, 160, 120, S.CREAM, r=20, stroke=S.WOOD)
    svg.rect(32, 32, 136, 96, S.lighter(S.RIM, 0.3), r=14, stroke=None)
    if kind == 1:
        svg.ellipse(100, 92, 26, 20, S.lighter(S.HOT, 0.1))
        for dx, dy in ((-30, 62), (-10, 50), (12, 50), (32, 62)):
            svg.ellipse(100 + dx, dy, 9, 11, S.lighter(S.HOT, 0.1))
    elif kind == 2:
        svg.ellipse(96, 80, 50, 34, S.CARD, stroke=S.WOOD)
        for i, c in enumerate((S.HEART, S.COLD, S.CLOVER, S.ACCENT)):
            svg.circle(70 + i * 18, 72 + (i % 2) * 10, 7, c)
        svg.line(120, 110, 150, 50, S.WOOD_D, sw=6)
        svg.circle(150, 50, 7, S.LILAC)
    return svg


def stall(kind, lit):
    """An event stall (420 x 380): the pet stall with a hutch and a fish bowl, or the painting stall
    with easels; at night it is shut, its lantern lit."""
    svg = Svg(420, 380)
    svg.shadow(210, 368, 190, 12)
    a = S.lighter(S.CLOVER, 0.2) if kind == "pet" else S.lighter(S.LILAC, 0.1)
    svg.rect(40, 140, 340, 220, S.CREAM if not lit else S.lighter(S.NIGHT, 0.6), r=16, stroke=S.WOOD)
    svg.rect(24, 230, 372, 26, S.WOOD, r=10)
    for x in (44, 364):
        svg.rect(x, 90, 14, 150, S.WOOD_D, r=5)
    awning(svg, 20, 70, 380, 70, a, S.CREAM, 7)
    if not lit:
        if kind == "pet":
            svg.rect(70, 160, 120, 70, S.lighter(S.WOOD, 0.3), r=12)                  # hutch
            svg.rect(90, 176, 80, 46, S.lighter(S.WOOD_D, 0.3), r=20)
            svg.ellipse(130, 210, 26, 16, S.WHITE)
            svg.ellipse(118, 190, 7, 16, S.WHITE)
            svg.ellipse(140, 190, 7, 16, S.WHITE)
            svg.circle(290, 190, 42, S.lighter(S.COLD, 0.4), stroke=S.darker(S.COLD, 0.9))  # fish bowl
            svg.path("M272 196 q16 -14 30 0 q-14 14 -30 0 Z M300 196 l12 -10 v20Z", S.HOT)
            S.sparkle(svg, 270, 170, 9)
        else:
            for x, c in ((120, S.COLD), (300, S.HEART)):
                svg.line(x - 30, 230, x, 150, S.WOOD_D, sw=6)
                svg.line(x + 30, 230, x, 150, S.WOOD_D, sw=6)
                svg.rect(x - 42, 150, 84, 70, S.CARD, r=6, stroke=S.WOOD)
                svg.path("M%s 210 Q%s 170 %s 190 T%s 200" % (S.n(x - 34), S.n(x - 10), S.n(x + 10), S.n(x + 34)), S.lighter(c, 0.2), stroke=None)
                svg.circle(x + 18, 168, 8, S.ACCENT, stroke=None)
        svg.rect(150, 270, 120, 60, S.lighter(S.RIM, 0.2), r=12)
    else:
        svg.rect(60, 160, 300, 70, S.lighter(S.NIGHT, 0.4), r=10, stroke=S.lighter(S.NIGHT, 0.2))
        for x in range(70, 350, 30):
            svg.line(x, 160, x, 230, S.lighter(S.NIGHT, 0.25), sw=2)
        svg.curve("M200 70 V40", S.WOOD_D, sw=4)
        svg.rect(184, 40, 32, 40, S.lighter(S.ACCENT, 0.2), r=10)
        svg.circle(200, 60, 90, svg.rgrad([(0, S.ACCENT, 0.6), (1, S.ACCENT, 0)]), stroke=None)
    return svg


def bench():
    svg = Svg(260, 180)
    svg.shadow(130, 170, 110, 9)
    svg.rect(20, 40, 220, 26, S.WOOD, r=10)
    svg.rect(20, 74, 220, 26, S.WOOD, r=10)
    svg.rect(12, 104, 236, 24, S.lighter(S.WOOD, 0.1), r=10)
    for x in (36, 210):
        svg.rect(x, 120, 16, 48, S.lighter(S.NIGHT, 0.45), r=5)
    for x, y in ((70, 52), (160, 86)):
        S.drop(svg, x, y, 16, S.COLD, highlight=False)
    return svg


def sandpit():
    svg = Svg(300, 170)
    svg.shadow(150, 160, 130, 9)
    svg.rect(14, 50, 272, 104, S.lighter(S.WOOD, 0.1), r=20)
    svg.rect(32, 64, 236, 76, SAND, r=14)
    svg.path("M90 120 L110 84 L130 120Z M110 84 v-22 l18 8 -18 6", S.lighter(SAND, 0.1))  # castle
    svg.rect(180, 90, 44, 34, S.lighter(S.HEART, 0.1), r=6)                            # bucket
    svg.curve("M182 92 Q202 66 222 92", S.darker(S.HEART), sw=3)
    svg.line(240, 120, 270, 60, S.COLD, sw=7)                                        # spade
    svg.ellipse(272, 56, 12, 18, S.lighter(S.COLD, 0.2))
    return svg


def seesaw():
    svg = Svg(340, 160)
    svg.shadow(170, 150, 140, 8)
    svg.path("M140 150 L170 90 L200 150Z", S.lighter(S.SPADE, 0.3))
    g = 'transform="rotate(-10 170 90)"'
    svg.add('<g %s>' % g)
    svg.rect(20, 78, 300, 22, S.lighter(S.HOT, 0.2), r=11)
    svg.rect(30, 50, 14, 34, S.lighter(S.NIGHT, 0.45), r=6)
    svg.rect(296, 50, 14, 34, S.lighter(S.NIGHT, 0.45), r=6)
    svg.close()
    return svg


def swing():
    svg = Svg(260, 300)
    svg.shadow(130, 290, 110, 9)
    c = S.lighter(S.COLD, 0.1)
    svg.line(30, 290, 70, 20, c, sw=12)
    svg.line(230, 290, 190, 20, c, sw=12)
    svg.rect(50, 12, 160, 20, S.darker(c, 0.9), r=10)
    svg.line(100, 30, 96, 220, S.lighter(S.NIGHT, 0.4), sw=4)
    svg.line(160, 30, 164, 220, S.lighter(S.NIGHT, 0.4), sw=4)
    svg.rect(82, 216, 96, 20, S.lighter(S.ACCENT, 0.1), r=8)
    return svg


def slide():
    svg = Svg(260, 240)
    svg.shadow(130, 230, 110, 9)
    svg.line(50, 230, 50, 40, S.lighter(S.SPADE, 0.35), sw=10)
    svg.line(90, 230, 90, 40, S.lighter(S.SPADE, 0.35), sw=10)
    for y in range(70, 230, 36):
        svg.line(50, y, 90, y, S.lighter(S.SPADE, 0.35), sw=7)
    svg.rect(40, 30, 64, 22, S.lighter(S.SPADE, 0.2), r=8)
    svg.path("M100 40 Q150 60 190 170 Q204 214 250 220 L250 236 Q190 236 170 180 Q140 90 100 62 Z", S.lighter(S.HEART, 0.2))
    svg.ellipse(180, 150, 10, 5, S.WHITE, stroke=None, opacity=0.7)
    return svg


def mountain_view():
    """The picture in the mountain window (600 x 260): the path up a green mountain by day."""
    svg = Svg(600, 260)
    svg.rect(0, 0, 600, 260, (S.lighter(S.COLD, 0.4), S.lighter(S.COLD, 0.8)), r=20, stroke=None)
    S.cloud(svg, [(100, 60, 26), (130, 52, 34), (160, 62, 24)])
    svg.circle(520, 56, 28, S.lighter(S.ACCENT, 0.2), stroke=S.darker(S.ACCENT))
    svg.path("M40 260 L250 60 L330 130 L400 80 L580 260Z", S.lighter(S.CLOVER, 0.15))
    svg.path("M226 84 L250 60 L274 84 L262 92 L250 82 L238 92Z", S.WHITE, stroke=None)
    svg.curve("M290 260 Q250 200 300 170 Q350 140 320 100", PATH, sw=14)
    for x, y in ((150, 200), (440, 190), (480, 220)):
        tree(svg, x, y, 40)
    svg.rect(0, 0, 600, 260, None, r=20, stroke=S.darker(S.lighter(S.COLD, 0.5)), sw=4)
    return svg


def character_outdoors(state, frame):
    """The character outdoors (260 x 280): rain boots, and a little umbrella over it."""
    svg = Svg(260, 280)
    S.character(svg, 130, 272, 250, state, prefix="c%d" % frame)
    for x in (98, 162):
        svg.rect(x - 20, 236, 40, 34, S.lighter(S.ACCENT, 0.05), r=10)
        svg.rect(x - 22, 260, 44, 12, S.darker(S.ACCENT, 0.9), r=6)
    # the umbrella, held at the right
    svg.line(200, 70, 190, 170, S.WOOD_D, sw=5)
    svg.path("M142 78 Q200 4 256 78 Q242 68 228 78 Q214 66 200 78 Q186 66 172 78 Q157 66 142 78Z",
             S.lighter(S.HEART, 0.2))
    svg.curve("M190 170 q0 12 -10 12", S.WOOD_D, sw=5)
    return svg


def souvenir_notice():
    """The keepsake notice (800 x 200): a cream pill with a wrapped gift at its left."""
    svg = Svg(800, 200)
    svg.rect(8, 18, 786, 174, "#000", r=86, stroke=None, opacity=0.15)
    svg.rect(4, 6, 786, 174, S.CARD, r=86, stroke=S.RIM, sw=6)
    svg.rect(50, 60, 100, 86, S.lighter(S.HEART, 0.25), r=12)
    svg.rect(42, 50, 116, 26, S.lighter(S.HEART, 0.1), r=10)
    svg.rect(92, 50, 16, 96, S.ACCENT, r=4)
    svg.path("M100 50 Q66 20 70 54 Q84 60 100 50 Q134 20 130 54 Q116 60 100 50Z", S.ACCENT)
    S.sparkle(svg, 170, 44, 12, S.ACCENT)
    return svg


# ---- the shop's tiles and marks -------------------------------------------------------------------

def tile():
    """An article's tile (240 x 300): the article sits in its upper part, its price in the lower strip."""
    svg = Svg(240, 300)
    svg.rect(12, 16, 220, 276, "#000", r=24, stroke=None, opacity=0.13)
    svg.rect(8, 6, 220, 276, S.CARD, r=24, stroke=S.RIM, sw=5)
    svg.rect(22, 218, 192, 50, S.lighter(S.RIM, 0.4), r=20, stroke=None)
    return svg


def frame_tile():
    """A painting's tile on the painting stall (280 x 440): an easel ledge under the painting."""
    svg = Svg(280, 440)
    svg.rect(12, 16, 260, 416, "#000", r=24, stroke=None, opacity=0.13)
    svg.rect(8, 6, 260, 416, S.CARD, r=24, stroke=S.RIM, sw=5)
    svg.rect(40, 268, 196, 16, S.WOOD, r=8)
    svg.rect(26, 350, 224, 54, S.lighter(S.RIM, 0.4), r=20, stroke=None)
    return svg


def sold():
    """The mark over a bought article (200): a green badge with a white tick and a ribbon."""
    svg = Svg(200, 200)
    svg.path("M70 130 L52 196 L82 180 L100 198 L106 140Z", S.lighter(S.HEART, 0.1))
    svg.path("M130 130 L148 196 L118 180 L100 198 L94 140Z", S.lighter(S.HEART, 0.2))
    svg.circle(100, 94, 70, S.CARD, stroke=S.CLOVER, sw=8)
    svg.circle(100, 94, 54, S.lighter(S.CLOVER, 0.1), stroke=None)
    svg.curve("M72 94 L94 116 L132 74", S.WHITE, sw=14)
    return svg


def cover():
    """The cover over an article that cannot be bought yet (240 x 300): frosted, with a padlock."""
    svg = Svg(240, 300)
    svg.rect(8, 6, 220, 276, S.lighter(S.NIGHT, 0.75), r=24, stroke=S.lighter(S.NIGHT, 0.5), sw=5, opacity=0.9)
    svg.curve("M94 130 V104 Q94 76 118 76 Q142 76 142 104 V130", S.lighter(S.NIGHT, 0.25), sw=12)
    svg.rect(78, 124, 80, 70, S.ACCENT, r=14)
    svg.circle(118, 152, 9, S.darker(S.ACCENT))
    svg.rect(114, 156, 8, 20, S.darker(S.ACCENT), r=3, stroke=None)
    return svg


def nothing_left():
    """A painting slot with nothing left to sell (200): an empty frame with a little cobweb of rain."""
    svg = Svg(200, 200)
    svg.rect(14, 14, 172, 172, S.WOOD, r=12)
    svg.rect(34, 34, 132, 132, S.lighter(S.RIM, 0.4), r=6)
    svg.curve("M34 34 Q70 60 60 100 M34 34 Q80 50 110 40 M34 34 L90 90", S.lighter(S.NIGHT, 0.55), sw=2.5)
    S.drop(svg, 130, 130, 30, S.lighter(S.COLD, 0.2))
    return svg


def help_picture():
    """The picture on the shop's help card (300): the shop's awning with a light bulb over it."""
    svg = Svg(300, 300)
    svg.rect(40, 150, 220, 130, S.CREAM, r=16, stroke=S.WOOD)
    awning(svg, 30, 110, 240, 56, S.lighter(S.HOT, 0.15), S.CREAM, 5)
    svg.circle(150, 64, 40, S.lighter(S.ACCENT, 0.3), stroke=S.darker(S.ACCENT))
    svg.rect(134, 98, 32, 18, S.lighter(S.NIGHT, 0.5), r=4)
    for a in range(-150, 1, 30):
        r = math.radians(a)
        svg.line(150 + 52 * math.cos(r), 64 + 52 * math.sin(r), 150 + 66 * math.cos(r), 64 + 66 * math.sin(r), S.ACCENT, sw=5)
    return svg


# ---- articles -----------------------------------------------------------------------------------

def cookie(svg, cx, cy, s):
    """A clover-shaped cookie."""
    c = S.lighter(S.WOOD, 0.2)
    for a in (0, 90, 180, 270):
        r = math.radians(a)
        svg.circle(cx + s * 0.2 * math.cos(r), cy + s * 0.2 * math.sin(r), s * 0.24, c)
    svg.circle(cx, cy, s * 0.22, c, stroke=None)
    for dx, dy in ((-0.15, -0.05), (0.12, 0.1), (0.05, -0.2)):
        svg.circle(cx + dx * s, cy + dy * s, s * 0.04, S.WOOD_D, stroke=None)


def snack(k):
    svg = Svg(200, 200)
    svg.shadow(100, 178, 70, 9)
    svg.ellipse(100, 160, 80, 20, S.CARD, stroke=S.RIM)
    if k == 0:
        cookie(svg, 100, 110, 130)
    elif k == 1:
        svg.path("M50 150 Q40 70 100 60 Q160 70 150 150Z", (S.lighter(S.COLD, 0.2), S.COLD), stroke=S.darker(S.COLD))
        svg.ellipse(80, 96, 10, 20, S.WHITE, stroke=None, opacity=0.6)
        S.drop(svg, 100, 46, 28, S.lighter(S.COLD, 0.1))
    elif k == 2:
        svg.rect(46, 96, 108, 60, S.lighter(S.HEART, 0.45), r=14)
        S.cloud(svg, [(70, 96, 26), (100, 84, 32), (130, 96, 26)], S.WHITE)
        S.heart(svg, 100, 128, 26, S.HEART)
    else:
        svg.rect(56, 84, 80, 70, S.CARD, r=14, stroke=S.lighter(S.CLOVER, 0.1))
        svg.curve("M136 100 Q164 104 136 134", S.lighter(S.CLOVER, 0.1), sw=8)
        svg.ellipse(96, 90, 34, 8, S.lighter(S.CLOVER, 0.2))
        S.leaf(svg, 96, 120, 30, -40, S.CLOVER)
        S.steam(svg, 84, 76, 40)
        S.steam(svg, 106, 72, 44)
    return svg


def palette(svg, colours):
    svg.path("M40 110 Q40 40 110 40 Q176 40 170 104 Q166 130 140 124 Q116 120 122 146 Q124 170 96 168 Q40 164 40 110Z",
             S.CREAM, stroke=S.WOOD)
    svg.circle(134, 92, 10, S.lighter(S.RIM, 0.3))
    for (x, y), c in zip(((70, 96), (90, 66), (124, 62), (76, 134)), colours):
        svg.circle(x, y, 14, c)


def reform(k):
    """The basic shop's reform articles (200): the mat, kitchen mat and shelf palettes, and the ice box."""
    svg = Svg(200, 200)
    svg.shadow(100, 184, 72, 8)
    if k < 3:
        colours = [[S.HEART, S.ACCENT, S.COLD, S.LILAC], [S.CLOVER, S.HOT, S.DIAMOND, S.ACCENT], [S.WOOD, S.SPADE, S.HEART, S.MINT]][k]
        palette(svg, colours)
        # what it colours, small at the corner
        if k < 2:
            svg.rect(120, 150, 70, 28, S.lighter(colours[0], 0.2), r=12)
            svg.line(130, 164, 180, 164, S.WHITE, sw=3)
        else:
            svg.rect(124, 140, 66, 12, S.WOOD, r=4)
            for i, c in enumerate(colours[1:]):
                svg.rect(130 + i * 18, 118, 12, 22, c, r=3)
    else:
        svg.rect(56, 26, 88, 152, S.lighter(S.COLD, 0.35), r=18)
        svg.line(56, 82, 144, 82, S.darker(S.COLD, 0.9), sw=3)
        svg.rect(124, 44, 8, 24, S.darker(S.COLD, 0.9), r=3)
        svg.rect(124, 96, 8, 34, S.darker(S.COLD, 0.9), r=3)
        svg.path("M160 90 L182 60 L204 90 H190 V124 H174 V90Z", S.CLOVER)
        S.sparkle(svg, 40, 40, 10, S.ACCENT)
    return svg


def ingredient(k):
    svg = Svg(200, 200)
    svg.shadow(100, 176, 72, 8)
    if k == 0:
        svg.path("M40 150 V96 Q40 60 80 62 Q100 40 120 62 Q160 60 160 96 V150Z", S.lighter(S.WOOD, 0.15))
        for x in (70, 100, 130):
            svg.curve("M%s 80 q10 10 0 20" % x, S.WOOD_D, sw=3)
    elif k == 1:
        svg.ellipse(100, 112, 70, 48, S.lighter(S.HEART, 0.3))
        svg.ellipse(100, 112, 46, 28, S.lighter(S.HEART, 0.55), stroke=None)
        svg.circle(100, 112, 10, S.CREAM)
    else:
        tofu = S.lighter(S.PALE_WOOD, 0.45)
        svg.path("M44 90 L100 64 L156 90 V146 L100 170 L44 146Z", tofu, stroke=S.WOOD)
        svg.path("M44 90 L100 116 L156 90 L100 64Z", S.lighter(tofu, 0.5), stroke=S.WOOD)
        svg.line(100, 116, 100, 170, S.WOOD, sw=3)
    return svg


FLOWER_COLOURS = ["#FFD966", S.lighter(S.COLD, 0.05), S.lighter(S.HEART, 0.05), S.WHITE]
POT_COLOURS = [S.lighter(S.HOT, 0.15), S.MINT, S.CREAM, S.lighter(S.NIGHT, 0.3)]


def flower_colour(k):
    svg = Svg(200, 200)
    S.leaf(svg, 100, 150, 50, -140, S.CLOVER)
    S.leaf(svg, 100, 150, 50, -40, S.CLOVER)
    svg.line(100, 190, 100, 110, S.darker(S.CLOVER, 0.9), sw=6)
    S.flower(svg, 100, 86, 66, FLOWER_COLOURS[k], S.ACCENT if k != 0 else S.HOT, 6)
    return svg


def pot_colour(k):
    svg = Svg(200, 200)
    svg.shadow(100, 184, 64, 8)
    c = POT_COLOURS[k]
    S.leaf(svg, 100, 70, 40, -120, S.CLOVER)
    S.leaf(svg, 100, 70, 40, -60, S.CLOVER)
    svg.path("M46 76 H154 L138 178 H62 Z", c)
    svg.rect(38, 66, 124, 26, S.darker(c, 0.95), r=10)
    svg.ellipse(76, 120, 8, 26, S.WHITE, stroke=None, opacity=0.4)
    return svg


def framed(svg, frame=S.WOOD):
    svg.rect(10, 10, 180, 180, frame, r=12)
    svg.rect(28, 28, 144, 144, S.CREAM, r=4, stroke=S.darker(frame, 0.9))


def special_painting(k):
    """The four special paintings: rain at the window, the blue umbrella, a clover field, night drops."""
    svg = Svg(200, 200)
    framed(svg, S.darker(S.ACCENT, 0.95))
    if k == 0:
        S.rain_pane(svg, 40, 40, 120, 120, r=6, seed=4)
        svg.line(100, 40, 100, 160, S.WOOD, sw=6)
        svg.line(40, 100, 160, 100, S.WOOD, sw=6)
    elif k == 1:
        svg.rect(28, 28, 144, 144, S.lighter(S.COLD, 0.5), r=4, stroke=None)
        svg.path("M50 110 Q100 40 150 110 Q125 98 100 110 Q75 98 50 110Z", S.COLD)
        svg.line(100, 110, 100, 150, S.WOOD_D, sw=5)
        rain(svg, 9, 30, 30, 140, 60, 8, 0.8)
    elif k == 2:
        svg.rect(28, 28, 144, 144, S.lighter(S.CLOVER, 0.4), r=4, stroke=None)
        for x, y in ((60, 70), (110, 60), (140, 100), (80, 120), (120, 140), (50, 150)):
            S.leaf(svg, x, y, 22, -90, S.CLOVER, 2)
            S.leaf(svg, x, y, 22, 0, S.CLOVER, 2)
            S.leaf(svg, x, y, 22, 90, S.CLOVER, 2)
            S.leaf(svg, x, y, 22, 180, S.CLOVER, 2)
    else:
        svg.rect(28, 28, 144, 144, S.lighter(S.NIGHT, 0.2), r=4, stroke=None)
        svg.circle(130, 60, 16, S.lighter(S.ACCENT, 0.4), stroke=None)
        for x, y in ((60, 90), (90, 130), (130, 120), (70, 150)):
            S.drop(svg, x, y, 24, S.lighter(S.COLD, 0.2))
    return svg


def movie_painting(k):
    """The four film paintings: a still of a little film on a strip of film."""
    svg = Svg(200, 200)
    framed(svg, S.lighter(S.NIGHT, 0.3))
    svg.rect(28, 28, 144, 144, S.lighter(S.NIGHT, 0.15), r=4, stroke=None)
    for y in (36, 150):
        for x in range(38, 170, 22):
            svg.rect(x, y, 12, 12, S.CREAM, r=3, stroke=None)
    svg.rect(36, 56, 128, 88, [S.lighter(S.COLD, 0.4), S.lighter(S.HOT, 0.4), S.lighter(S.CLOVER, 0.4), S.lighter(S.SPADE, 0.4)][k], r=4)
    if k == 0:
        svg.path("M70 120 Q100 80 130 120Z", S.HEART)
        svg.line(100, 120, 100, 136, S.WOOD_D, sw=4)
    elif k == 1:
        svg.rect(84, 96, 28, 36, S.ACCENT, r=8)
        svg.rect(80, 126, 36, 10, S.darker(S.ACCENT), r=4)
    elif k == 2:
        svg.ellipse(100, 126, 40, 10, S.COLD)
        S.drop(svg, 90, 96, 22, S.COLD)
        S.drop(svg, 114, 90, 16, S.COLD)
    else:
        svg.path("M56 140 L100 100 L144 140Z", S.WALL2)
        for x, y in ((60, 70), (100, 66), (140, 76)):
            S.star(svg, x, y, 9)
    return svg


def story_painting(k):
    """The ten story paintings, one a chapter of the character's rainy days: the same frame,
    a scene that grows fuller and warmer from the first to the tenth."""
    svg = Svg(200, 200)
    framed(svg, S.lighter(S.HEART, 0.1) if k < 9 else S.ACCENT)
    t = k / 9.0
    svg.rect(28, 28, 144, 144, (S.mix(S.lighter(S.COLD, 0.4), S.lighter(S.ACCENT, 0.5), t), S.lighter(S.CLOVER, 0.45)), r=4, stroke=None)
    svg.path("M28 140 Q100 118 172 140 V172 H28Z", S.lighter(S.CLOVER, 0.2), stroke=None)
    # the little home, more of it each chapter
    svg.rect(110, 100, 44, 40, S.CREAM, r=4, stroke=S.WOOD)
    svg.path("M104 102 L132 78 L160 102Z", S.lighter(S.HOT, 0.2))
    svg.rect(124, 118, 14, 22, S.WOOD, r=3)
    for i in range(k + 1):
        x = 40 + (i % 5) * 14
        y = 150 + (i // 5) * 12
        S.flower(svg, x, y, 7, [S.HEART, S.ACCENT, S.COLD, S.LILAC, S.WHITE][i % 5], sw=1.5)
    # the character's drop, under an umbrella at first, in the sun at the end
    S.drop(svg, 70, 112, 34, S.BODY)
    svg.circle(64, 116, 2.5, S.TEXT, stroke=None)
    svg.circle(76, 116, 2.5, S.TEXT, stroke=None)
    if k < 5:
        svg.path("M46 94 Q70 66 94 94Z", S.COLD)
        rain(svg, 30 + k, 30, 30, 140, 60, 6 - k, 0.8)
    else:
        svg.circle(150, 52, 8 + k, S.lighter(S.ACCENT, 0.2), stroke=S.darker(S.ACCENT))
    if k == 9:
        S.heart(svg, 70, 70, 22)
        S.sparkle(svg, 40, 44, 9, S.ACCENT)
    return svg


# ---- writing it all -------------------------------------------------------------------------------

def build():
    view1().write(out("view1"))
    view2().write(out("view2"))
    night(LAMPS_1).write(out("night1"))
    night(LAMPS_2).write(out("night2"))
    shop_front(False).write(out("shopfront_day"))
    shop_front(True).write(out("shopfront_night"))
    mountain_sign().write(out("mountain_sign"))
    mountain_view().write(out("mountain_view"))
    for full in (0, 1):
        basket(full).write(out("basket", str(full)))
    leaf_picture().write(out("leaf"))
    leaf_plant().write(out("leafplant"))
    leaf_plant_gift().write(out("leafplant_gift"))
    for k in range(3):
        event_sign(k).write(out("sign", str(k)))
    stall("pet", False).write(out("stall_pet"))
    stall("paint", False).write(out("stall_paint"))
    stall("pet", True).write(out("stall_pet_night"))
    stall("paint", True).write(out("stall_paint_night"))
    bench().write(out("bench"))
    sandpit().write(out("sand"))
    seesaw().write(out("seesaw"))
    swing().write(out("swing"))
    slide().write(out("slide"))
    for name, state in (("char_park", "char_34"), ("char_park_talk", "talk1")):
        for frame in (0, 1):
            character_outdoors("%s/%d" % (state, frame), frame).write(os.path.join(PIC, "character", name, "%d.svg" % frame))
    souvenir_notice().write(os.path.join(PIC, "talk", "souvenir_notice.svg"))

    tile().write(out("shop", "tile"))
    frame_tile().write(out("shop", "frame_tile"))
    sold().write(out("shop", "sold"))
    cover().write(out("shop", "cover"))
    nothing_left().write(out("shop", "nothing_left"))
    help_picture().write(out("shop", "help"))
    for kind in ("snack", "basic", "flower"):
        door(kind).write(out("shop", "door_" + kind))
    for k in range(4):
        snack(k).write(out("shop", "snack", str(k)))
        reform(k).write(out("shop", "reform", str(k)))
        flower_colour(k).write(out("shop", "flower", str(k)))
        pot_colour(k).write(out("shop", "pot", str(k)))
        special_painting(k).write(out("shop", "painting", "special", str(k)))
        movie_painting(k).write(out("shop", "painting", "movie", str(k)))
    for k in range(3):
        ingredient(k).write(out("shop", "ingredient", str(k)))
    for k in range(10):
        story_painting(k).write(out("shop", "painting", "story", str(k)))


if __name__ == "__main__":
    build()
