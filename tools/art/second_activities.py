"""Second room activities: the gas range and ice box windows, the twelve dishes and ingredients,
the pan, the finished dish's card and the dirty dish; the seed pot's little watering can, its
colour button and the grown flower's colours; the leaf plant's stages, memo, harvest button and
window; the dust mote."""

import math
import os

import style as S
from style import Svg
from first_items import card

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")
SECOND = os.path.join(PIC, "rooms", "second")
KITCHEN = os.path.join(SECOND, "kitchen")
SEED = os.path.join(SECOND, "seed")
PLANT = os.path.join(SECOND, "plant")

RICE = "#FFFBF2"
YOLK = "#FFC94D"
HAM = "#F4A7A0"
CARROT = "#F7A45C"
CUCUMBER = "#8CCB84"
PAPRIKA = "#F27C6B"
BREAD = "#E8BE87"
TOFU = "#FBF3DE"
SEAWEED = "#5E8F6A"
MUSHROOM = "#C99A78"
MELON = "#F47E8C"
RIND = "#7CC68A"
BEAN = "#A0615A"
SOUP = "#F6D7A6"


# ---------------------------------------------------------------------------------------
# windows

def kitchen_window(strip, slots, tile):
    """A 900 x 1100 card with its strip and a soft tile under each place."""
    svg = Svg(900, 1100)
    card(svg, 10, 10, 874, 1074, strip, strip_h=100)
    w, h = tile
    for cx, cy in slots:
        svg.rect(cx - w / 2, cy - h / 2, w, h, S.lighter(strip, 0.72), r=26, stroke=S.lighter(strip, 0.35), sw=3)
    # the foot where the page arrows and number sit
    svg.rect(300, 968, 300, 74, S.lighter(strip, 0.8), r=37, stroke=S.lighter(strip, 0.4), sw=3)
    return svg


def gasrange_window():
    svg = kitchen_window(S.lighter(S.HOT, 0.35), [(240, 350), (660, 350), (240, 730), (660, 730)], (370, 340))
    # little flames in the strip's corners
    for x in (70, 830):
        flame(svg, x, 52, 0.9)
    return svg


def icebox_window():
    svg = kitchen_window(S.lighter(S.COLD, 0.35),
                         [(240, 285), (660, 285), (240, 535), (660, 535), (240, 785), (660, 785)], (370, 235))
    for x in (70, 830):
        snowflake(svg, x, 52, 24)
    return svg


def flame(svg, cx, cy, s):
    svg.path("M%s %s q%s %s 0 %s q%s %s 0 %sZ" % (
        S.n(cx), S.n(cy + 24 * s), S.n(-26 * s), S.n(-20 * s), S.n(-50 * s), S.n(26 * s), S.n(30 * s), S.n(50 * s)),
        (S.lighter(S.COLD, 0.3), S.COLD), sw=2.5)
    svg.path("M%s %s q%s %s 0 %s q%s %s 0 %sZ" % (
        S.n(cx), S.n(cy + 20 * s), S.n(-12 * s), S.n(-10 * s), S.n(-26 * s), S.n(12 * s), S.n(14 * s), S.n(26 * s)),
        S.WHITE, stroke=None, opacity=0.7)


def snowflake(svg, cx, cy, r):
    for k in range(3):
        a = math.radians(90 + k * 60)
        svg.line(cx - r * math.cos(a), cy - r * math.sin(a), cx + r * math.cos(a), cy + r * math.sin(a), S.darker(S.COLD, 0.8), sw=5)
    svg.circle(cx, cy, 6, S.WHITE, sw=2.5)


def level_mark():
    """A small gold star, one per level of the range or the ice box (40 x 40)."""
    svg = Svg(40, 40)
    S.star(svg, 20, 21, 16, S.ACCENT, sw=2.5)
    return svg


def illust_window():
    """The finished dish's card (800 x 700): a warm strip with sparkles and a place mat."""
    svg = Svg(800, 700)
    card(svg, 10, 10, 774, 674, S.lighter(S.ACCENT, 0.35), strip_h=90)
    svg.ellipse(397, 330, 260, 215, S.lighter(S.HEART, 0.8), stroke=S.lighter(S.HEART, 0.45), sw=4)
    for x, y, r in ((90, 48, 18), (150, 40, 11), (700, 46, 18), (640, 38, 11), (120, 560, 14), (680, 560, 14)):
        S.sparkle(svg, x, y, r, S.WHITE if y < 100 else S.ACCENT, 0.95)
    svg.rect(200, 590, 394, 70, S.lighter(S.ACCENT, 0.75), r=35, stroke=S.lighter(S.ACCENT, 0.3), sw=3)
    return svg


# ---------------------------------------------------------------------------------------
# dishes (200 x 200): each on its plate or in its bowl

def plate(svg, colour=S.CARD):
    svg.shadow(100, 168, 80, 12)
    svg.ellipse(100, 130, 86, 42, colour, stroke=S.RIM, sw=4)
    svg.ellipse(100, 126, 62, 28, S.lighter(colour, 0.3), stroke=S.lighter(S.RIM, 0.3), sw=2.5)


def bowl(svg, fill, colour=S.lighter(S.COLD, 0.55)):
    svg.shadow(100, 176, 70, 10)
    svg.ellipse(100, 100, 78, 24, fill, stroke=S.darker(fill, 0.85), sw=3)
    svg.path("M22 100 Q26 170 100 172 Q174 170 178 100 Q140 118 100 118 Q60 118 22 100Z", colour, sw=3)
    svg.curve("M44 130 Q100 150 156 130", S.WHITE, sw=4, opacity=0.6)


def rice_mound(svg, dots):
    svg.path("M40 130 Q44 72 100 70 Q156 72 160 130Z", RICE, stroke=S.darker(RICE, 0.85), sw=3)
    for x, y, c in dots:
        svg.rect(x - 7, y - 6, 14, 12, c, r=4, sw=2)


def dish(k):
    svg = Svg(200, 200)
    if k == 0:      # fried egg
        plate(svg)
        svg.path("M52 124 Q48 92 86 96 Q104 76 130 92 Q160 98 150 126 Q140 150 100 146 Q60 150 52 124Z", S.WHITE, stroke=S.RIM, sw=3)
        svg.circle(102, 116, 20, (S.lighter(YOLK, 0.3), YOLK), sw=3)
        svg.ellipse(95, 110, 5, 4, S.WHITE, stroke=None, opacity=0.8)
    elif k == 1:    # egg fried rice
        plate(svg)
        rice_mound(svg, [(70, 108, YOLK), (96, 92, CARROT), (122, 104, HAM), (84, 120, CUCUMBER), (134, 120, YOLK), (110, 116, CARROT)])
    elif k == 2:    # stir-fried vegetables
        plate(svg)
        for x, y, a, c in ((70, 118, -20, CUCUMBER), (100, 104, 15, PAPRIKA), (128, 120, -35, CARROT), (88, 128, 40, PAPRIKA),
                           (118, 98, -60, CUCUMBER), (140, 110, 20, CARROT)):
            svg.open("rotate(%d %d %d)" % (a, x, y))
            svg.rect(x - 18, y - 7, 36, 14, c, r=7, sw=2.5)
            svg.close()
    elif k == 3:    # sandwich
        plate(svg)
        svg.poly([(50, 130), (150, 130), (100, 62)], BREAD, sw=3)
        svg.poly([(56, 124), (144, 124), (100, 70)], S.lighter(BREAD, 0.5), stroke=None)
        svg.rect(56, 116, 88, 10, CUCUMBER, r=5, sw=2)
        svg.rect(60, 106, 80, 10, HAM, r=5, sw=2)
        svg.rect(66, 98, 68, 8, YOLK, r=4, sw=2)
    elif k == 4:    # fried tofu
        plate(svg)
        for x, y in ((64, 112), (100, 100), (136, 112), (82, 128), (118, 128)):
            svg.rect(x - 18, y - 16, 36, 30, (S.lighter(YOLK, 0.4), S.lighter(BREAD, 0.1)), r=8, sw=2.5)
        svg.curve("M60 96 L70 90 M128 94 L138 88", S.CLOVER, sw=4)
    elif k == 5:    # sausage bread
        plate(svg)
        svg.path("M40 120 Q40 84 100 84 Q160 84 160 120 Q160 138 100 138 Q40 138 40 120Z", BREAD, sw=3)
        svg.rect(44, 96, 112, 24, HAM, r=12, sw=2.5)
        svg.curve("M60 104 q10 -8 20 0 t20 0 t20 0 t20 0", YOLK, sw=4)
    elif k == 6:    # steamed eggs
        bowl(svg, S.lighter(YOLK, 0.35), S.lighter(S.HEART, 0.6))
        svg.curve("M70 96 q10 -6 20 0 M110 94 q10 -6 20 0", S.darker(YOLK, 0.9), sw=3)
        svg.circle(100, 100, 5, S.CLOVER, sw=2)
        S.steam(svg, 80, 70, 44, S.lighter(S.COLD, 0.1), sw=4, opacity=0.8)
        S.steam(svg, 120, 66, 44, S.lighter(S.COLD, 0.1), sw=4, opacity=0.8)
    elif k == 7:    # seaweed soup
        bowl(svg, SOUP)
        svg.curve("M56 100 q12 -10 24 0 t24 0 t24 0 t24 0", SEAWEED, sw=6)
        S.steam(svg, 90, 70, 44, S.lighter(S.COLD, 0.1), sw=4, opacity=0.8)
        S.steam(svg, 114, 64, 44, S.lighter(S.COLD, 0.1), sw=4, opacity=0.8)
    elif k == 8:    # cold cucumber and seaweed soup
        bowl(svg, S.lighter(S.COLD, 0.6), S.lighter(S.DIAMOND, 0.5))
        svg.curve("M56 102 q12 -8 24 0 t24 0", SEAWEED, sw=5)
        for x in (110, 132):
            svg.circle(x, 98, 10, S.lighter(CUCUMBER, 0.4), stroke=S.darker(CUCUMBER), sw=2.5)
        for x, y in ((70, 92), (148, 96)):
            svg.rect(x - 7, y - 7, 14, 14, S.WHITE, r=3, stroke=S.lighter(S.COLD, 0.1), sw=2)
    elif k == 9:    # mushroom fried rice
        plate(svg)
        rice_mound(svg, [(72, 110, CARROT), (124, 106, CARROT), (100, 120, CUCUMBER)])
        for x, y in ((90, 94), (116, 90)):
            svg.path("M%d %d a14 10 0 0 1 28 0Z" % (x - 14, y), MUSHROOM, sw=2.5)
            svg.rect(x - 5, y, 10, 12, TOFU, r=3, sw=2)
    elif k == 10:   # watermelon punch
        svg.shadow(100, 178, 62, 9)
        svg.path("M40 80 L160 80 L146 164 Q100 176 54 164Z", S.lighter(MELON, 0.35), stroke=S.darker(S.COLD, 0.8), sw=3)
        svg.rect(36, 70, 128, 16, S.lighter(S.COLD, 0.55), r=8, sw=3)
        for x, y in ((76, 118), (118, 128), (96, 146)):
            svg.circle(x, y, 13, MELON, sw=2.5)
        svg.path("M120 76 L150 30 L170 40 L160 46 Z", S.lighter(S.CLOVER, 0.2), sw=2.5)
        svg.path("M140 60 A30 30 0 0 1 184 52 L162 70Z", MELON, sw=2.5)
        svg.curve("M140 60 A30 30 0 0 1 184 52", RIND, sw=5)
    else:           # shaved ice with red bean
        svg.shadow(100, 178, 66, 9)
        svg.path("M34 118 L166 118 L150 166 Q100 176 50 166Z", S.lighter(S.COLD, 0.4), sw=3)
        svg.path("M40 120 Q42 44 100 40 Q158 44 160 120Z", S.WHITE, stroke=S.lighter(S.COLD, 0.1), sw=3)
        svg.path("M64 78 Q100 58 136 78 Q136 98 100 100 Q64 98 64 78Z", BEAN, sw=2.5)
        for x, y in ((82, 80), (100, 72), (118, 82)):
            svg.circle(x, y, 4, S.lighter(BEAN, 0.4), stroke=None)
        svg.rect(84, 104, 32, 10, S.lighter(S.CLOVER, 0.3), r=5, sw=2)
        S.sparkle(svg, 58, 60, 10, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# ingredients (160 x 160)

def ingredient(k):
    svg = Svg(160, 160)
    svg.shadow(80, 146, 50, 8)
    if k == 0:      # egg
        svg.path("M80 24 Q118 26 120 92 Q118 140 80 140 Q42 140 40 92 Q42 26 80 24Z", (S.WHITE, S.lighter(BREAD, 0.7)), sw=3)
        svg.ellipse(66, 62, 8, 14, S.WHITE, stroke=None, opacity=0.9)
    elif k == 1:    # carrot
        svg.path("M58 46 Q84 40 96 58 L70 140 Q64 146 60 138Z", CARROT, sw=3)
        for x, y in ((74, 70), (68, 96), (66, 118)):
            svg.line(x - 6, y, x + 4, y + 2, S.darker(CARROT), sw=3)
        for a in (-120, -90, -60):
            S.leaf(svg, 78, 48, 36, a, S.CLOVER)
    elif k == 2:    # milk
        svg.path("M50 56 L80 30 L110 56 L110 140 L50 140Z", S.WHITE, stroke=S.lighter(S.COLD, 0.0), sw=3)
        svg.path("M50 56 L110 56 L110 70 L50 70Z", S.COLD, sw=2.5)
        S.drop(svg, 80, 104, 34, S.lighter(S.COLD, 0.2), sw=2.5)
    elif k == 3:    # cucumber
        svg.open("rotate(-30 80 84)")
        svg.rect(34, 64, 92, 40, (S.lighter(CUCUMBER, 0.2), CUCUMBER), r=20, sw=3)
        for x in (52, 72, 92, 110):
            svg.circle(x, 78, 3, S.darker(CUCUMBER, 0.8), stroke=None)
        svg.close()
        svg.circle(118, 124, 16, S.lighter(CUCUMBER, 0.5), stroke=S.darker(CUCUMBER), sw=3)
    elif k == 4:    # bread
        svg.path("M30 88 Q30 44 80 44 Q130 44 130 88 L130 136 L30 136Z", BREAD, sw=3)
        svg.path("M42 92 Q42 60 80 60 Q118 60 118 92 L118 126 L42 126Z", S.lighter(BREAD, 0.6), stroke=None)
    elif k == 5:    # paprika
        svg.path("M44 68 Q40 46 62 46 Q80 56 98 46 Q120 46 116 68 Q120 122 96 136 Q80 142 64 136 Q40 122 44 68Z", PAPRIKA, sw=3)
        svg.rect(74, 28, 12, 22, S.CLOVER, r=5, sw=2.5)
        svg.ellipse(62, 78, 6, 16, S.WHITE, stroke=None, opacity=0.6)
    elif k == 6:    # seaweed
        svg.rect(30, 50, 100, 84, SEAWEED, r=10, sw=3)
        svg.curve("M42 70 q14 -8 28 0 t28 0 t20 0 M42 96 q14 -8 28 0 t28 0 t20 0", S.lighter(SEAWEED, 0.3), sw=4)
    elif k == 7:    # ham
        svg.ellipse(80, 92, 52, 40, HAM, sw=3)
        svg.ellipse(80, 92, 36, 26, S.lighter(HAM, 0.45), stroke=None)
        svg.ellipse(80, 92, 10, 7, S.WHITE, stroke=None, opacity=0.8)
    elif k == 8:    # tofu
        svg.path("M36 70 L84 50 L126 66 L126 118 L78 138 L36 122Z", TOFU, stroke=S.RIM, sw=3)
        svg.path("M36 70 L78 88 L126 66 M78 88 L78 138", None, stroke=S.RIM, sw=3)
    elif k == 9:    # mushroom
        svg.path("M32 86 Q36 36 80 36 Q124 36 128 86Z", MUSHROOM, sw=3)
        svg.rect(64, 84, 32, 52, TOFU, r=12, sw=3)
        for x, y in ((60, 60), (96, 54), (80, 72)):
            svg.circle(x, y, 6, S.lighter(MUSHROOM, 0.5), stroke=None)
    elif k == 10:   # watermelon
        svg.path("M24 64 L136 64 A56 56 0 0 1 24 64Z", MELON, stroke=None)
        svg.path("M24 64 L136 64 A56 56 0 0 1 24 64Z", None, stroke=RIND, sw=8)
        for x, y in ((60, 84), (80, 96), (100, 84), (80, 76)):
            svg.ellipse(x, y, 3, 5, S.TEXT, stroke=None)
    else:           # shaved ice
        svg.path("M44 92 L116 92 L104 140 L56 140Z", S.lighter(S.COLD, 0.35), sw=3)
        svg.path("M40 94 Q40 38 80 36 Q120 38 120 94Z", S.WHITE, stroke=S.lighter(S.COLD, 0.05), sw=3)
        for x, y in ((64, 64), (92, 56), (80, 78)):
            S.sparkle(svg, x, y, 8, S.lighter(S.COLD, 0.1))
    return svg


# ---------------------------------------------------------------------------------------
# the pan, the dirty dish

def pan(frame):
    """The pan on the flame (300 x 220); the two frames toss the food and flicker the flame."""
    svg = Svg(300, 220)
    svg.shadow(150, 206, 100, 10)
    lift = -10 if frame else 0
    for x in (110, 150, 190):
        flame(svg, x, 188 - (6 if (x // 40 + frame) % 2 else 0), 0.8)
    svg.rect(198, 128, 96, 18, S.WOOD_D, r=9, sw=3)
    svg.path("M40 120 L220 120 Q214 170 130 170 Q46 170 40 120Z", (S.lighter(S.TEXT, 0.55), S.lighter(S.TEXT, 0.4)), sw=3)
    svg.ellipse(130, 120, 90, 14, S.lighter(S.TEXT, 0.25), sw=3)
    for x, y in ((96, 108 + lift), (126, 100 + 2 * lift), (152, 110 + lift), (110, 90 + 3 * lift), (142, 86 + 3 * lift)):
        svg.rect(x - 10, y - 8, 20, 16, [CARROT, YOLK, CUCUMBER, HAM, PAPRIKA][(x + y) % 5], r=6, sw=2)
    S.steam(svg, 110 - 6 * frame, 70, 40, S.lighter(S.COLD, 0.1), sw=4, opacity=0.85)
    S.steam(svg, 160 + 6 * frame, 62, 40, S.lighter(S.COLD, 0.1), sw=4, opacity=0.85)
    return svg


def dirty_dish():
    """The plate left to wash (150 x 90): smudges and a few bubbles."""
    svg = Svg(150, 90)
    svg.shadow(75, 76, 62, 9)
    svg.ellipse(75, 54, 66, 28, S.CARD, stroke=S.RIM, sw=4)
    svg.ellipse(75, 52, 46, 17, S.lighter(S.CARD, 0.3), stroke=S.lighter(S.RIM, 0.3), sw=2.5)
    for x, y, rx in ((60, 50, 14), (92, 56, 10), (78, 46, 7)):
        svg.ellipse(x, y, rx, rx * 0.5, S.lighter(SOUP, 0.1), stroke=None, opacity=0.9)
    for x, y, r in ((112, 24, 10), (126, 12, 6), (34, 26, 7)):
        svg.circle(x, y, r, S.lighter(S.COLD, 0.55), stroke=S.COLD, sw=2)
        svg.circle(x - r * 0.35, y - r * 0.35, r * 0.25, S.WHITE, stroke=None)
    return svg


# ---------------------------------------------------------------------------------------
# the seed pot

def small_can(asking):
    """The little watering can over the pot (80 x 80): resting, or asking for water."""
    svg = Svg(80, 80)
    svg.circle(40, 42, 34, S.CARD, stroke=S.lighter(S.CLOVER, 0.1) if not asking else S.COLD, sw=4)
    svg.path("M50 44 L66 30 L70 34 L56 52Z", S.CLOVER, sw=2.5)
    svg.curve("M24 38 Q36 18 48 38", S.darker(S.CLOVER, 0.85), sw=4)
    svg.rect(20, 36, 34, 28, S.CLOVER, r=8, sw=2.5)
    if asking:
        S.drop(svg, 66, 14, 22, S.COLD, sw=2)
    else:
        svg.curve("M28 52 l6 6 l12 -12", S.WHITE, sw=4)
    return svg


def colour_button():
    """The grown flower's colour button (80 x 80): a little palette."""
    svg = Svg(80, 80)
    svg.circle(40, 42, 34, S.CARD, stroke=S.RIM, sw=4)
    svg.path("M18 44 Q18 20 42 20 Q64 20 64 40 Q64 50 54 50 Q46 50 48 58 Q48 66 38 64 Q18 62 18 44Z", S.PALE_WOOD, sw=2.5)
    for (x, y), c in zip(((30, 36), (42, 30), (54, 36), (30, 50)), (S.HEART, S.ACCENT, S.COLD, S.CLOVER)):
        svg.circle(x, y, 5, c, sw=1.5)
    return svg


FLOWER_COLOURS = [S.HEART, S.ACCENT, S.LILAC, S.COLD, S.WHITE]
POT_COLOURS = [S.lighter(S.HOT, 0.05), S.lighter(S.COLD, 0.2), S.lighter(S.CLOVER, 0.2), S.lighter(S.LILAC, 0.1), S.CARD]
LOCKED = S.lighter(S.TEXT, 0.72)


def coloured_flower(k):
    """The grown flower's stems and blossoms in colour k (100 x 120); 5 is the look of a colour not bought."""
    svg = Svg(100, 120)
    locked = k == 5
    petal = LOCKED if locked else FLOWER_COLOURS[k]
    stem = S.lighter(S.TEXT, 0.6) if locked else S.CLOVER
    svg.curve("M50 120 Q46 80 40 34 M50 120 Q58 84 72 52 M50 120 Q44 96 24 70", stem, sw=4)
    S.leaf(svg, 48, 96, 22, -30, stem, sw=2)
    S.leaf(svg, 46, 84, 20, -150, stem, sw=2)
    centre = S.lighter(S.TEXT, 0.5) if locked else (S.HOT if k == 1 else S.ACCENT)
    S.flower(svg, 40, 30, 20, petal, centre)
    S.flower(svg, 73, 50, 15, petal, centre)
    S.flower(svg, 24, 68, 14, petal, centre)
    if locked:
        lock(svg, 72, 92)
    else:
        S.sparkle(svg, 86, 18, 8, S.ACCENT)
    return svg


def coloured_pot(k):
    """The pot in colour k (100 x 60); 5 is the look of a colour not bought."""
    svg = Svg(100, 60)
    locked = k == 5
    colour = LOCKED if locked else POT_COLOURS[k]
    svg.shadow(50, 55, 34, 4)
    svg.path("M16 14 L84 14 L76 52 Q50 58 24 52Z", (S.lighter(colour, 0.2), colour), sw=3)
    svg.rect(10, 4, 80, 16, S.lighter(colour, 0.1), r=8, sw=3)
    svg.ellipse(50, 8, 34, 3, S.SOIL, stroke=None)
    if locked:
        lock(svg, 50, 36)
    else:
        svg.curve("M30 32 Q50 40 70 32", S.WHITE, sw=3, opacity=0.7)
    return svg


def lock(svg, cx, cy):
    svg.curve("M%d %d v-6 a9 9 0 0 1 18 0 v6" % (cx - 9, cy - 2), S.darker(LOCKED, 0.7), sw=4)
    svg.rect(cx - 13, cy - 4, 26, 20, S.lighter(LOCKED, 0.3), r=5, stroke=S.darker(LOCKED, 0.7), sw=2.5)


# ---------------------------------------------------------------------------------------
# the leaf plant

def plant_stage(b):
    """The leaf plant at stage b (160 x 220): a pot with more and bigger leaves each stage."""
    svg = Svg(160, 220)
    svg.shadow(80, 212, 50, 7)
    pot = S.lighter(S.COLD, 0.25)
    svg.path("M44 160 L116 160 L106 208 Q80 214 54 208Z", (S.lighter(pot, 0.25), pot), sw=3)
    svg.rect(38, 150, 84, 18, S.lighter(pot, 0.1), r=9, sw=3)
    svg.ellipse(80, 154, 36, 4, S.SOIL, stroke=None)
    leaves = [[], [(-60, 40), (-120, 36)], [(-60, 52), (-120, 48), (-90, 60)],
              [(-50, 62), (-130, 58), (-80, 76), (-105, 70)],
              [(-45, 70), (-135, 66), (-75, 90), (-105, 86), (-20, 52), (-160, 50)]][b]
    if b == 0:
        svg.curve("M80 152 Q78 138 84 128", S.CLOVER, sw=4)
        S.leaf(svg, 84, 128, 18, -40, S.CLOVER, sw=2)
    else:
        top = 150 - 22 * b
        svg.curve("M80 152 Q76 %d 80 %d" % (top + 30, top), S.darker(S.CLOVER, 0.9), sw=5)
        for i, (a, length) in enumerate(leaves):
            y = 148 - (i // 2) * 20 - 12
            S.leaf(svg, 80, y, length, a, S.CLOVER if i % 2 else S.lighter(S.CLOVER, 0.2), sw=2.5)
    if b == 4:
        S.drop(svg, 112, 44, 22, S.HOT, sw=2)
        S.sparkle(svg, 40, 40, 9, S.ACCENT)
    return svg


def harvest_button():
    """Pick the plant (80 x 80): a round button with a hot rain drop."""
    svg = Svg(80, 80)
    svg.circle(40, 42, 32, S.CARD, stroke=S.HOT, sw=4)
    S.drop(svg, 40, 42, 38, S.HOT, sw=2.5)
    S.steam(svg, 54, 30, 16, S.darker(S.HOT, 0.9), sw=2.5, opacity=1)
    return svg


def memo():
    """The note that tells about the plant (110 x 90)."""
    svg = Svg(110, 90)
    svg.rect(10, 14, 90, 70, S.lighter(S.ACCENT, 0.6), r=10, sw=3)
    svg.circle(55, 14, 7, S.HEART, sw=2)
    for y in (40, 54, 68):
        svg.line(24, y, 86 if y < 68 else 60, y, S.lighter(S.TEXT, 0.55), sw=3)
    S.leaf(svg, 74, 72, 20, -45, S.CLOVER, sw=2)
    return svg


def plant_window(japanese):
    """The plant's window (880 x 590): the plant on the left, its words on the right."""
    svg = Svg(880, 590)
    card(svg, 4, 4, 866, 576, S.lighter(S.CLOVER, 0.35), strip_h=90)
    svg.rect(40, 130, 250, 400, S.lighter(S.CLOVER, 0.8), r=24, stroke=S.lighter(S.CLOVER, 0.4), sw=3)
    S.embed(svg, "rooms/second/plant/stage/4", 85, 170, 1.0, prefix="pw")
    if japanese:
        for y in (200, 270, 340, 410):
            svg.line(360, y, 800, y, S.lighter(S.TEXT, 0.7), sw=4)
    return svg


# ---------------------------------------------------------------------------------------

def dust():
    """A dust mote (70 x 70): a soft grey fluff ball with two dot eyes."""
    svg = Svg(70, 70)
    fluff = S.lighter(S.TEXT, 0.7)
    S.cloud(svg, [(24, 38, 14), (46, 38, 14), (35, 26, 14), (35, 46, 14), (26, 28, 10), (44, 28, 10)], fluff, sw=2.5)
    svg.circle(35, 37, 15, S.lighter(fluff, 0.35), stroke=None)
    svg.circle(30, 36, 2.6, S.TEXT, stroke=None)
    svg.circle(40, 36, 2.6, S.TEXT, stroke=None)
    for x, y in ((14, 22), (58, 50), (56, 18)):
        svg.circle(x, y, 2.5, fluff, stroke=None, opacity=0.8)
    return svg


def build():
    os.makedirs(KITCHEN, exist_ok=True)
    gasrange_window().write(os.path.join(KITCHEN, "gasrange_window.svg"))
    icebox_window().write(os.path.join(KITCHEN, "icebox_window.svg"))
    level_mark().write(os.path.join(KITCHEN, "level.svg"))
    illust_window().write(os.path.join(KITCHEN, "illust_window.svg"))
    dirty_dish().write(os.path.join(KITCHEN, "dirtydish.svg"))
    for k in range(12):
        dish(k).write(os.path.join(KITCHEN, "dish", "%d.svg" % k))
        ingredient(k).write(os.path.join(KITCHEN, "ingredient", "%d.svg" % k))
    for k in range(2):
        pan(k).write(os.path.join(KITCHEN, "pan", "%d.svg" % k))
        small_can(k == 1).write(os.path.join(SEED, "can_%d.svg" % k))
    colour_button().write(os.path.join(SEED, "colour_button.svg"))
    for k in range(6):
        coloured_flower(k).write(os.path.join(SEED, "flower", "%d.svg" % k))
        coloured_pot(k).write(os.path.join(SEED, "pot", "%d.svg" % k))
    for b in range(5):
        plant_stage(b).write(os.path.join(PLANT, "stage", "%d.svg" % b))
    harvest_button().write(os.path.join(PLANT, "harvest.svg"))
    memo().write(os.path.join(PLANT, "memo.svg"))
    plant_window(False).write(os.path.join(PLANT, "window.svg"))
    plant_window(True).write(os.path.join(PLANT, "window_jpn.svg"))
    dust().write(os.path.join(SECOND, "dust.svg"))


if __name__ == "__main__":
    build()
