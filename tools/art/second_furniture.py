"""Second room furniture by level: windows, lights, kitchen shelf, gas range, ice box, mats,
the low drawer and the flower pot."""

import math
import os

import style as S
from style import Svg
from first_furniture import mug, pot_plant, clock

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")

WINDOW_DIR = "UI/Roomdown/head_window(280x210)"
WINDOW2_DIR = "UI/Roomdown/back_window(220x220)"
LIGHT_DIR = "UI/Roomdown/light(150x130)"
LIGHTMAX_DIR = "rooms/second/lightmax2"
SHELF_DIR = "UI/Roomdown/back_shelf(240x130)"
GAS_DIR = "UI/Roomdown/back_gasrange(210x200)"
ICE_DIR = "UI/Roomdown/back_ice(190x230)"
MAT_DIR = "UI/Roomdown/head_carpet(230x200)"
MAT2_DIR = "UI/Roomdown/back_carpet(200x80)"
DRAWER_DIR = "UI/Roomdown/head_tvdown(350x150)"
FLOWER_DIR = "UI/Roomdown/head_flowerseed(100x170)"

CURTAIN = S.lighter(S.COLD, 0.45)


def out(rel, name):
    return os.path.join(PIC, rel, name)


def flower_box(svg, x, y, w, count):
    for i in range(count):
        fx = x + 14 + i * (w - 28) / max(1, count - 1)
        S.leaf(svg, fx, y, 14, -120, sw=2)
        S.flower(svg, fx, y - 12, 9, [S.HEART, S.ACCENT, S.LILAC][i % 3], sw=2)
    svg.rect(x, y - 2, w, 18, S.HOT, r=6, sw=3)


def fairy_lights(svg, x0, y0, x1, y1, sag, count):
    svg.curve("M%s %s Q%s %s %s %s" % (S.n(x0), S.n(y0), S.n((x0 + x1) / 2), S.n((y0 + y1) / 2 + sag * 2),
                                        S.n(x1), S.n(y1)), S.darker(S.WOOD), sw=2)
    for i in range(count):
        t = (i + 0.5) / count
        x = x0 + (x1 - x0) * t
        y = y0 + (y1 - y0) * t + sag * 2 * 2 * t * (1 - t)
        svg.circle(x, y + 4, 4.5, [S.ACCENT, S.HEART, S.COLD, S.CLOVER][i % 4], sw=1.8)


def curtains(svg, x0, x1, top, bottom, colour=CURTAIN, tied=False):
    """Two side curtains hanging from a rod."""
    w = 34
    for side in (0, 1):
        x = x0 if side == 0 else x1 - w
        if tied:
            inner = x + w if side == 0 else x
            outer = x if side == 0 else x + w
            mid = (top + bottom) * 0.55
            svg.path("M%s %s L%s %s Q%s %s %s %s Q%s %s %s %s L%s %sZ" % (
                S.n(outer), S.n(top), S.n(inner + (10 if side == 0 else -10)), S.n(top),
                S.n(inner - (8 if side == 0 else -8)), S.n(mid - 20), S.n(outer + (10 if side == 0 else -10)), S.n(mid),
                S.n(outer + (14 if side == 0 else -14)), S.n(mid + 30), S.n(outer + (4 if side == 0 else -4)),
                S.n(bottom), S.n(outer), S.n(bottom)), colour, sw=3)
            svg.circle(outer + (10 if side == 0 else -10), mid, 5, S.ACCENT, sw=2)
        else:
            svg.rect(x, top, w, bottom - top, colour, r=10, sw=3)
            svg.line(x + w / 2, top + 10, x + w / 2, bottom - 10, S.darker(colour, 0.92), sw=2)
    svg.rect(x0 - 8, top - 8, x1 - x0 + 16, 10, S.WOOD_D, r=5, sw=2.5)


# ---------------------------------------------------------------------------------------
# window (280 x 210): levels 0-8

def window(level):
    svg = Svg(280, 210)
    sizes = [(120, 110), (150, 120), (168, 126), (180, 130), (190, 134), (196, 136),
             (204, 140), (208, 142), (222, 150)]
    w, h = sizes[level]
    cx = 140
    x0 = cx - w / 2
    y0 = 174 - h if level >= 2 else 166 - h
    y1 = y0 + h
    frame = S.WOOD if level < 6 else S.CARD
    arched = level >= 6
    svg.shadow(cx + 6, y1 + 10, w / 2 + 10, 6, 0.1)
    if arched:
        d = "M%s %s V%s A%s %s 0 0 1 %s %s V%sZ" % (
            S.n(x0), S.n(y1), S.n(y0 + w / 2 * 0.55), S.n(w / 2), S.n(w / 2 * 0.55),
            S.n(x0 + w), S.n(y0 + w / 2 * 0.55), S.n(y1))
        svg.path(d, frame, stroke=S.darker(frame), sw=3)
        iw = w - 24
        ix = x0 + 12
        ih_top = y0 + 12
        d2 = "M%s %s V%s A%s %s 0 0 1 %s %s V%sZ" % (
            S.n(ix), S.n(y1 - 12), S.n(ih_top + iw / 2 * 0.55), S.n(iw / 2), S.n(iw / 2 * 0.55),
            S.n(ix + iw), S.n(ih_top + iw / 2 * 0.55), S.n(y1 - 12))
        S.rain_path(svg, d2, (ix, ih_top, iw, h - 24), seed=level)
        if level == 8:
            # the coloured glass of the arch
            ay = ih_top + iw / 2 * 0.55
            cols = [S.HEART, S.ACCENT, S.CLOVER, S.DIAMOND, S.LILAC]
            for i in range(5):
                a0 = math.pi + i * math.pi / 5
                a1 = a0 + math.pi / 5
                rx, ry = iw / 2, iw / 2 * 0.55
                svg.path("M%s %s L%s %s A%s %s 0 0 1 %s %sZ" % (
                    S.n(cx), S.n(ay), S.n(cx + rx * math.cos(a0)), S.n(ay + ry * math.sin(a0)),
                    S.n(rx), S.n(ry), S.n(cx + rx * math.cos(a1)), S.n(ay + ry * math.sin(a1))),
                    S.lighter(cols[i], 0.35), stroke=S.darker(frame), sw=2.5, opacity=0.9)
            svg.line(ix, ay, ix + iw, ay, frame, sw=6)
        svg.line(cx, ih_top + 4, cx, y1 - 12, frame, sw=6)
    else:
        svg.rect(x0, y0, w, h, frame, r=16, sw=3)
        S.rain_pane(svg, x0 + 12, y0 + 12, w - 24, h - 24, r=10, seed=level)
        if level >= 1:
            svg.line(cx, y0 + 12, cx, y1 - 12, frame, sw=6)
        if level >= 1:
            svg.line(x0 + 12, (y0 + y1) / 2, x0 + w - 12, (y0 + y1) / 2, frame, sw=6)
    if level >= 2:
        svg.rect(x0 - 14, y1 - 4, w + 28, 14, S.lighter(frame, 0.1) if level < 6 else S.WOOD,
                 r=7, sw=3)                                            # sill
    if level == 3:
        svg.rect(x0 + 10, (y0 + y1) / 2 + 4, w - 20, (y1 - y0) / 2 - 14, S.lighter(S.HEART, 0.6),
                 r=8, sw=2.5)                                          # cafe curtain
        svg.rect(x0 + 4, (y0 + y1) / 2, w - 8, 6, S.WOOD_D, r=3, sw=2)
    if level >= 4:
        curtains(svg, x0 - 18, x0 + w + 18, y0 - 4, y1 - 2,
                 S.lighter(S.HEART, 0.5) if level >= 7 else CURTAIN, tied=level >= 6)
    if level == 7:
        # a scalloped valance and a hanging star
        for i in range(7):
            svg.circle(x0 - 10 + i * (w + 20) / 6, y0 - 4, 12, S.lighter(S.HEART, 0.3), sw=2.5)
        svg.line(cx + 40, y0 + 8, cx + 40, y0 + 40, S.darker(S.ACCENT), sw=2)
        S.star(svg, cx + 40, y0 + 48, 10, sw=2)
    if level >= 5:
        flower_box(svg, x0 + 16, y1 + 10, w - 32, 3 if level < 8 else 5)
    if level == 8:
        fairy_lights(svg, x0 - 20, y0 + 2, x0 + w + 20, y0 + 2, 10, 11)
        S.sparkle(svg, x0 + 10, y0 + 30, 9)
        S.sparkle(svg, x0 + w - 10, y0 + 50, 7)
    return svg


# ---------------------------------------------------------------------------------------
# second window (220 x 220): levels 0-8, a round window

def window2(level):
    svg = Svg(220, 220)
    cx, cy = 110, 110
    r = [46, 52, 56, 60, 62, 62, 64, 66, 70][level]
    frame = S.WOOD if level < 6 else S.CARD
    svg.circle(cx + 5, cy + 8, r + 10, "#000", stroke=None, opacity=0.1)
    if level >= 6:
        for i in range(16):
            a = math.radians(i * 22.5)
            svg.circle(cx + (r + 6) * math.cos(a), cy + (r + 6) * math.sin(a), 12,
                       S.lighter(S.ACCENT, 0.5) if level == 8 else frame, stroke=S.darker(frame), sw=2.5)
    svg.circle(cx, cy, r + 8, frame, stroke=S.darker(frame), sw=3)
    S.rain_pane(svg, cx - r + 4, cy - r + 4, 2 * r - 8, 2 * r - 8, r=r - 4, seed=level + 20)
    if level == 8:
        cols = [S.HEART, S.ACCENT, S.CLOVER, S.DIAMOND, S.SPADE, S.LILAC]
        for i in range(6):
            a0 = math.radians(-180 + i * 30)
            a1 = a0 + math.radians(30)
            rr = r - 4
            svg.path("M%s %s L%s %s A%s %s 0 0 1 %s %sZ" % (
                S.n(cx), S.n(cy), S.n(cx + rr * math.cos(a0)), S.n(cy + rr * math.sin(a0)),
                S.n(rr), S.n(rr), S.n(cx + rr * math.cos(a1)), S.n(cy + rr * math.sin(a1))),
                S.lighter(cols[i], 0.4), stroke=S.darker(frame), sw=2, opacity=0.85)
    if level >= 1:
        svg.line(cx - r + 4, cy, cx + r - 4, cy, frame, sw=6)
    if level >= 1 and level != 8:
        svg.line(cx, cy - r + 4, cx, cy + r - 4, frame, sw=6)
    if level >= 2:
        svg.rect(cx - r - 14, cy + r + 2, 2 * r + 28, 14, S.WOOD, r=7, sw=3)   # sill
    if level == 3:
        svg.rect(cx - r - 10, cy - r - 10, 2 * r + 20, 10, S.WOOD_D, r=5, sw=2.5)
        for i in range(6):
            svg.circle(cx - r + i * (2 * r) / 5, cy - r, 9, S.lighter(S.CLOVER, 0.4), sw=2)
    if level >= 4:
        curtains(svg, cx - r - 24, cx + r + 24, cy - r - 6, cy + r + 4,
                 S.lighter(S.CLOVER, 0.45) if level < 7 else S.lighter(S.LILAC, 0.3), tied=level >= 7)
    if level >= 5:
        pot_plant(svg, cx - r + 10, cy + r + 2, 1.0)
    if level >= 6:
        mug(svg, cx + r - 6, cy + r + 2, 1.0, S.HEART, hot=False)
    if level == 7:
        svg.line(cx, cy - r - 6, cx, cy - r + 26, S.darker(S.ACCENT), sw=2)
        S.drop(svg, cx, cy - r + 38, 22, S.COLD, sw=2)
    if level == 8:
        fairy_lights(svg, cx - r - 20, cy - r, cx + r + 20, cy - r, 6, 9)
        S.star(svg, cx, cy - r - 12, 10, sw=2)
        S.sparkle(svg, cx + r + 4, cy - 10, 8)
    return svg


# ---------------------------------------------------------------------------------------
# light (150 x 130): levels 0-4, and the city's two big-light looks

def glow(svg, cx, cy, r, a=0.3):
    svg.circle(cx, cy, r, S.ACCENT, stroke=None, opacity=a)


def light(level):
    svg = Svg(150, 130)
    cx = 75
    svg.rect(cx - 10, 0, 20, 8, S.CARD, r=4, sw=2.5)
    if level == 0:
        svg.line(cx, 8, cx, 70, S.TEXT, sw=3)
        svg.rect(cx - 6, 68, 12, 12, S.darker(S.CARD), r=3, sw=2)
        glow(svg, cx, 92, 22, 0.25)
        svg.circle(cx, 92, 13, S.lighter(S.ACCENT, 0.5), sw=2.5)
        return svg
    if level == 1:
        svg.line(cx, 8, cx, 50, S.TEXT, sw=3)
        glow(svg, cx, 86, 28, 0.25)
        svg.circle(cx, 84, 10, S.lighter(S.ACCENT, 0.5), sw=2)
        svg.path("M%d 50 L%d 50 L%d 80 L%d 80Z" % (cx - 8, cx + 8, cx + 30, cx - 30), S.lighter(S.COLD, 0.2), sw=3)
        return svg
    if level == 2:
        svg.line(cx, 8, cx, 40, S.TEXT, sw=3)
        glow(svg, cx, 96, 36, 0.22)
        svg.path("M%d 40 L%d 40 L%d 90 L%d 90Z" % (cx - 30, cx + 30, cx + 44, cx - 44), S.CREAM, sw=3)
        svg.line(cx - 40, 82, cx + 40, 82, S.lighter(S.HOT, 0.2), sw=4)
        return svg
    if level == 3:
        svg.line(cx, 8, cx, 34, S.TEXT, sw=3)
        glow(svg, cx, 92, 40, 0.25)
        # a tulip shade with scallops and a tassel
        svg.path("M%d 34 Q%d 34 %d 84 L%d 84 Q%d 34 %d 34Z" % (cx - 20, cx - 48, cx - 50, cx + 50, cx + 48, cx + 20),
                 S.lighter(S.HEART, 0.45), sw=3)
        for i in range(6):
            svg.circle(cx - 42 + i * 16.8, 86, 8, S.lighter(S.HEART, 0.25), sw=2.5)
        svg.line(cx, 94, cx, 110, S.darker(S.ACCENT), sw=2)
        svg.circle(cx, 114, 5, S.ACCENT, sw=2)
        return svg
    # level 4: a cloud lamp with three little drops: the finished light
    svg.line(cx, 8, cx, 30, S.TEXT, sw=3)
    glow(svg, cx, 70, 58, 0.28)
    S.cloud(svg, [(cx + dx, dy, r) for dx, dy, r in
                  ((-34, 58, 22), (34, 58, 22), (-14, 46, 26), (16, 44, 24), (0, 62, 26))], S.CARD)
    for dx in (-28, 0, 28):
        svg.line(cx + dx, 78, cx + dx, 94 + (8 if dx == 0 else 0), S.darker(S.CARD), sw=2)
        S.drop(svg, cx + dx, 104 + (8 if dx == 0 else 0), 20, S.COLD, sw=2)
    S.sparkle(svg, cx + 52, 26, 8, S.ACCENT)
    return svg


def big_light(look):
    """The city's light upgrades: 1 the good light, 2 the complete light (0 stands in for
    the list's first slot, which the room never shows)."""
    if look == 0:
        return light(4)
    svg = Svg(150, 130)
    cx = 75
    svg.rect(cx - 10, 0, 20, 8, S.CARD, r=4, sw=2.5)
    if look == 1:
        # a round paper lantern with warm light
        svg.line(cx, 8, cx, 22, S.TEXT, sw=3)
        glow(svg, cx, 66, 62, 0.3)
        svg.rect(cx - 14, 20, 28, 8, S.WOOD_D, r=3, sw=2)
        svg.ellipse(cx, 68, 52, 42, (S.lighter(S.ACCENT, 0.6), S.lighter(S.ACCENT, 0.25)),
                    stroke=S.darker(S.ACCENT, 0.85))
        for dy in (-24, -8, 8, 24):
            rx = 52 * math.sqrt(max(0, 1 - (dy / 42.0) ** 2))
            svg.curve("M%s %s Q%s %s %s %s" % (S.n(cx - rx), S.n(68 + dy), S.n(cx), S.n(68 + dy + 6),
                                              S.n(cx + rx), S.n(68 + dy)), S.darker(S.ACCENT, 0.9), sw=2)
        svg.rect(cx - 14, 106, 28, 8, S.WOOD_D, r=3, sw=2)
        return svg
    # look 2: a star chandelier, the complete light
    glow(svg, cx, 62, 66, 0.32)
    svg.line(cx, 8, cx, 30, S.TEXT, sw=3)
    svg.ellipse(cx, 40, 58, 12, S.ACCENT, sw=3)
    for i, dx in enumerate((-48, -24, 0, 24, 48)):
        length = [34, 52, 66, 52, 34][i]
        svg.line(cx + dx, 44, cx + dx, 44 + length, S.darker(S.ACCENT), sw=2)
        if i % 2 == 0:
            S.star(svg, cx + dx, 52 + length, 12, S.ACCENT, sw=2)
        else:
            S.drop(svg, cx + dx, 54 + length, 22, S.DIAMOND, sw=2)
    S.sparkle(svg, cx - 58, 16, 8)
    S.sparkle(svg, cx + 60, 70, 7)
    return svg


# ---------------------------------------------------------------------------------------
# kitchen shelf (240 x 130): levels 0-3

def jar(svg, x, base, w, h, lid, fill):
    svg.rect(x, base - h, w, h, S.lighter(S.GLASS, 0.3), r=7, stroke=S.darker(S.GLASS, 0.85), sw=2.5)
    svg.rect(x + 3, base - h * 0.6, w - 6, h * 0.6 - 3, fill, r=5, stroke=None)
    svg.rect(x - 2, base - h - 7, w + 4, 9, lid, r=4, sw=2.5)


def plate_up(svg, cx, base, r, colour):
    svg.circle(cx, base - r, r, colour, sw=2.5)
    svg.circle(cx, base - r, r * 0.6, None, stroke=S.darker(colour, 0.92), sw=2)


def shelf(level):
    svg = Svg(240, 130)
    wood = S.WOOD
    if level <= 1:
        svg.rect(24, 102, 194, 10, "#000", r=5, stroke=None, opacity=0.12)
        for bx in (56, 184):
            svg.path("M%d 100 l0 16 q0 4 -4 0 l-8 -12 q-2 -4 4 -4Z" % bx, S.WOOD_D, sw=2.5)
        if level == 0:
            mug(svg, 120, 92, 1.6, S.COLD, hot=False)
        else:
            jar(svg, 44, 92, 30, 40, S.HEART, S.lighter(S.HOT, 0.3))
            jar(svg, 84, 92, 26, 32, S.CLOVER, S.lighter(S.ACCENT, 0.2))
            mug(svg, 140, 92, 1.5, S.COLD, hot=False)
            mug(svg, 178, 92, 1.5, S.HEART, hot=False)
        svg.rect(18, 90, 204, 12, wood, r=6, sw=3)
        return svg
    if level == 2:
        svg.rect(26, 24, 196, 100, "#000", r=12, stroke=None, opacity=0.1)
        for y in (56, 112):
            svg.rect(18, y, 204, 11, wood, r=5, sw=3)
        for x in (26, 208):
            svg.rect(x, 30, 8, 94, S.WOOD_D, r=4, sw=2)
        jar(svg, 44, 56, 26, 30, S.HEART, S.lighter(S.HOT, 0.3))
        jar(svg, 78, 56, 26, 24, S.CLOVER, S.lighter(S.ACCENT, 0.2))
        jar(svg, 112, 56, 26, 30, S.COLD, S.lighter(S.CLOVER, 0.3))
        mug(svg, 170, 56, 1.3, S.ACCENT, hot=False)
        for i, c in enumerate((S.CARD, S.lighter(S.COLD, 0.5), S.CARD, S.lighter(S.HEART, 0.55))):
            plate_up(svg, 58 + i * 22, 112, 20, c)
        mug(svg, 168, 112, 1.3, S.COLD, hot=False)
        return svg
    # level 3: a rounded dresser shelf with hooks, jars, plates and a plant
    svg.rect(20, 14, 208, 112, "#000", r=18, stroke=None, opacity=0.12)
    svg.rect(12, 6, 216, 116, S.CARD, r=18, sw=3)
    svg.rect(22, 16, 196, 96, S.lighter(S.COLD, 0.7), r=12, sw=2.5)
    svg.rect(16, 54, 208, 10, wood, r=5, sw=2.5)
    svg.rect(16, 108, 208, 12, wood, r=6, sw=3)
    jar(svg, 32, 54, 24, 28, S.HEART, S.lighter(S.HOT, 0.3))
    jar(svg, 62, 54, 24, 22, S.CLOVER, S.lighter(S.ACCENT, 0.2))
    jar(svg, 92, 54, 24, 28, S.COLD, S.lighter(S.CLOVER, 0.3))
    pot_plant(svg, 196, 54, 1.1, pot=S.HEART)
    for i, c in enumerate((S.lighter(S.HEART, 0.5), S.CARD, S.lighter(S.COLD, 0.5), S.CARD)):
        plate_up(svg, 42 + i * 24, 108, 20, c)
    # hooks with a ladle and a whisk
    svg.line(134, 66, 214, 66, S.WOOD_D, sw=3)
    svg.line(150, 66, 150, 92, S.darker(S.CARD, 0.75), sw=4)
    svg.ellipse(150, 96, 9, 6, S.darker(S.CARD, 0.85), sw=2)
    svg.line(178, 66, 178, 82, S.darker(S.CARD, 0.75), sw=4)
    svg.ellipse(178, 92, 8, 12, None, stroke=S.darker(S.CARD, 0.75), sw=3)
    svg.line(204, 66, 204, 96, S.WOOD_D, sw=5)
    svg.rect(198, 94, 12, 10, S.WOOD, r=3, sw=2)
    S.sparkle(svg, 126, 28, 8, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# gas range (210 x 200): levels 0-5

def burner(svg, cx, y, w=46, lit=True):
    svg.ellipse(cx, y, w / 2, 7, S.darker(S.CARD, 0.7), sw=2.5)
    if lit:
        for dx in (-10, 0, 10):
            svg.path(S.drop_d(cx + dx, y - 9, 14).replace("M", "M", 1), S.COLD, stroke=None, opacity=0.85)


def pot(svg, cx, base, w, colour, lid=True, steamy=True):
    svg.rect(cx - w / 2, base - w * 0.6, w, w * 0.6, colour, r=10, sw=3)
    svg.rect(cx - w / 2 - 8, base - w * 0.5, 10, 8, colour, r=4, sw=2)
    svg.rect(cx + w / 2 - 2, base - w * 0.5, 10, 8, colour, r=4, sw=2)
    if lid:
        svg.rect(cx - w / 2 - 3, base - w * 0.6 - 8, w + 6, 10, S.lighter(colour, 0.3), r=5, sw=2.5)
        svg.circle(cx, base - w * 0.6 - 11, 4, S.darker(colour, 0.9), sw=2)
    if steamy:
        S.steam(svg, cx - 7, base - w * 0.6 - 16, 18, S.lighter(S.TEXT, 0.6), sw=3, opacity=0.7)
        S.steam(svg, cx + 7, base - w * 0.6 - 16, 18, S.lighter(S.TEXT, 0.6), sw=3, opacity=0.7)


def kettle(svg, cx, base, colour=S.HOT):
    svg.path("M%s %s Q%s %s %s %s L%s %s Q%s %s %s %sZ" % (
        S.n(cx - 22), S.n(base), S.n(cx - 24), S.n(base - 34), S.n(cx), S.n(base - 36),
        S.n(cx), S.n(base - 36), S.n(cx + 24), S.n(base - 34), S.n(cx + 22), S.n(base)), colour, sw=3)
    svg.curve("M%s %s l14 -14" % (S.n(cx + 18), S.n(base - 16)), S.darker(colour), sw=5)
    svg.curve("M%s %s q14 -22 28 0" % (S.n(cx - 14), S.n(base - 34)), S.darker(colour), sw=4)


def knobs(svg, x0, y, count, step, gold=False):
    for i in range(count):
        svg.circle(x0 + i * step, y, 6, S.ACCENT if gold else S.darker(S.CARD, 0.8), sw=2)


def gasrange(level):
    svg = Svg(210, 200)
    floor = 194
    cx = 105
    if level == 0:
        # a camping stove on a crate
        svg.shadow(cx, floor, 60, 7)
        svg.rect(55, 130, 100, 64, S.PALE_WOOD, r=8, sw=3)
        svg.rect(64, 139, 82, 46, S.darker(S.PALE_WOOD, 0.88), r=5, sw=2.5)
        svg.rect(70, 112, 70, 20, S.lighter(S.COLD, 0.2), r=8, sw=3)
        burner(svg, cx, 110, 36, lit=False)
        return svg
    if level == 1:
        # a two-burner top on a little cart
        svg.shadow(cx, floor, 74, 7)
        svg.rect(40, 118, 130, 10, S.WOOD, r=5, sw=3)
        for x in (48, 154):
            svg.rect(x, 126, 8, 60, S.WOOD_D, r=4, sw=2.5)
            svg.circle(x + 4, 188, 6, S.TEXT, sw=2)
        svg.rect(46, 160, 118, 8, S.WOOD, r=4, sw=2.5)
        svg.rect(46, 92, 118, 28, S.CARD, r=10, sw=3)
        burner(svg, 76, 92, 40)
        burner(svg, 134, 92, 40)
        knobs(svg, 92, 108, 2, 26)
        return svg
    body = S.CARD if level < 5 else S.lighter(S.COLD, 0.55)
    gold = level == 5
    top = {2: 96, 3: 86, 4: 82, 5: 80}[level]
    svg.shadow(cx, floor, 92, 8)
    if level >= 4:
        # a backsplash
        svg.rect(22, top - 66 if level == 5 else top - 46, 166, 60 if level == 5 else 42,
                 S.lighter(S.COLD, 0.6) if level == 4 else S.CARD, r=14, sw=3)
        if level == 5:
            clock(svg, cx, top - 18, 1.0)
    svg.rect(26, top, 158, floor - top - 4, body, r=14, sw=3)
    svg.rect(20, top - 6, 170, 14, S.lighter(body, 0.3) if level < 5 else S.CARD, r=7, sw=3)
    burner(svg, 66, top - 6, 44)
    burner(svg, 144, top - 6, 44)
    knobs(svg, 56, top + 22, 4 if level >= 4 else 2, 32 if level >= 4 else 98, gold)
    if level == 2:
        svg.rect(40, top + 40, 130, floor - top - 56, S.darker(body, 0.95), r=10, sw=2.5)
        svg.rect(70, top + 48, 70, 8, S.darker(body, 0.8), r=4, sw=2)
    else:
        # the oven door with a window
        svg.rect(38, top + 38, 134, floor - top - 52, S.darker(body, 0.96), r=12, sw=2.5)
        svg.rect(60, top + 56, 90, 8, S.ACCENT if gold else S.darker(body, 0.8), r=4, sw=2)
        svg.rect(56, top + 72, 98, floor - top - 100, S.lighter(S.TEXT, 0.55), r=10, sw=2.5)
        if level >= 4:
            svg.rect(64, top + 80, 82, 6, S.lighter(S.HOT, 0.4), r=3, stroke=None, opacity=0.8)
    if level == 3:
        kettle(svg, 144, top - 8)
    if level >= 4:
        pot(svg, 62, top - 8, 40, S.COLD if level == 4 else S.HEART)
        kettle(svg, 144, top - 8, S.HOT if level == 4 else S.ACCENT)
    if gold:
        S.sparkle(svg, 186, 30, 9, S.ACCENT)
        for x in (36, 174):
            svg.rect(x - 6, floor - 8, 12, 8, S.ACCENT, r=3, sw=2)
    return svg


# ---------------------------------------------------------------------------------------
# ice box (190 x 230): levels 0-4

def magnet(svg, x, y, kind):
    if kind == 0:
        S.heart(svg, x, y, 16, sw=2, highlight=False)
    elif kind == 1:
        S.star(svg, x, y, 8, sw=2)
    elif kind == 2:
        S.drop(svg, x, y, 18, S.COLD, sw=2)
    else:
        S.flower(svg, x, y, 8, S.CLOVER, sw=1.8)


def icebox(level):
    svg = Svg(190, 230)
    floor = 224
    cx = 95
    if level == 0:
        # a picnic cooler
        svg.shadow(cx, floor, 62, 7)
        svg.rect(40, 150, 110, 72, S.lighter(S.COLD, 0.25), r=14, sw=3)
        svg.rect(34, 138, 122, 22, S.CARD, r=10, sw=3)
        svg.curve("M56 140 q39 -40 78 0", S.darker(S.CARD, 0.8), sw=6)
        return svg
    body = S.CARD if level < 4 else S.lighter(S.CLOVER, 0.55)
    top = {1: 112, 2: 56, 3: 22, 4: 14}[level]
    width = {1: 116, 2: 124, 3: 150, 4: 152}[level]
    x0 = cx - width / 2
    svg.shadow(cx, floor, width / 2 + 12, 8)
    if level == 4:
        svg.path("M%s %s L%s %s Q%s %s %s %s Q%s %s %s %s L%s %sZ" % (
            S.n(x0), S.n(floor - 6), S.n(x0), S.n(top + 40), S.n(x0), S.n(top), S.n(cx), S.n(top),
            S.n(x0 + width), S.n(top), S.n(x0 + width), S.n(top + 40), S.n(x0 + width), S.n(floor - 6)),
            body, sw=3)
    else:
        svg.rect(x0, top, width, floor - top - 6, body, r=16, sw=3)
    if level == 1:
        svg.rect(x0 + 94, top + 24, 8, 34, S.darker(S.CARD, 0.8), r=4, sw=2)
        svg.rect(x0 + 10, floor - 16, width - 20, 8, S.darker(S.CARD, 0.9), r=4, stroke=None)
        return svg
    split = top + (floor - top) * (0.36 if level == 2 else 0.4)
    if level == 3:
        svg.line(cx, split, cx, floor - 10, S.darker(body, 0.85), sw=3)
        svg.rect(cx - 16, split + 20, 7, 40, S.darker(S.CARD, 0.8), r=3, sw=2)
        svg.rect(cx + 9, split + 20, 7, 40, S.darker(S.CARD, 0.8), r=3, sw=2)
    else:
        svg.rect(x0 + width - 22, split + 20, 8, 46, S.ACCENT if level == 4 else S.darker(S.CARD, 0.8), r=4, sw=2)
    svg.line(x0 + 4, split, x0 + width - 4, split, S.darker(body, 0.85), sw=3)
    svg.rect(x0 + width - 22, top + 18, 8, 30, S.ACCENT if level == 4 else S.darker(S.CARD, 0.8), r=4, sw=2)
    if level >= 3:
        for i, (mx, my) in enumerate(((x0 + 30, top + 30), (x0 + 56, top + 50), (x0 + 34, split + 40),
                                      (x0 + width - 40, split + 80), (x0 + 28, split + 96))):
            if level == 3 and i > 2:
                continue
            magnet(svg, mx, my, i % 4)
    if level == 4:
        # a child's drawing, little legs and a sparkle
        svg.rect(x0 + 50, split + 30, 44, 36, S.CARD, r=4, sw=2.5)
        S.drop(svg, x0 + 72, split + 48, 20, S.HOOD, sw=2)
        for x in (x0 + 16, x0 + width - 28):
            svg.rect(x, floor - 8, 12, 8, S.WOOD_D, r=3, sw=2)
        S.sparkle(svg, x0 + width - 6, top + 10, 9, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# mat (230 x 200) and mat2 (200 x 80): levels 0-4

def mat(level):
    svg = Svg(230, 200)
    cx, cy = 115, 104
    if level == 0:
        svg.ellipse(cx, cy + 6, 70, 44, "#000", stroke=None, opacity=0.1)
        svg.ellipse(cx, cy, 68, 42, S.CREAM, sw=3)
        return svg
    if level == 1:
        svg.ellipse(cx, cy + 6, 88, 58, "#000", stroke=None, opacity=0.1)
        svg.ellipse(cx, cy, 86, 56, S.MINT, sw=3)
        svg.ellipse(cx, cy, 66, 42, None, stroke=S.lighter(S.MINT, 0.6), sw=6)
        return svg
    if level == 2:
        svg.ellipse(cx, cy + 6, 96, 64, "#000", stroke=None, opacity=0.1)
        svg.ellipse(cx, cy, 94, 62, S.lighter(S.ACCENT, 0.45), sw=3)
        for i in range(6):
            a = math.radians(i * 60)
            S.flower(svg, cx + 58 * math.cos(a), cy + 36 * math.sin(a), 11, S.lighter(S.HEART, 0.2), sw=2)
        S.flower(svg, cx, cy, 16, S.lighter(S.COLD, 0.1), sw=2)
        return svg
    if level == 3:
        svg.ellipse(cx, cy + 6, 104, 72, "#000", stroke=None, opacity=0.1)
        for i in range(24):
            a = math.radians(i * 15)
            svg.circle(cx + 98 * math.cos(a), cy + 66 * math.sin(a), 8, S.lighter(S.LILAC, 0.1), sw=2)
        svg.ellipse(cx, cy, 98, 66, S.lighter(S.LILAC, 0.45), sw=3)
        svg.ellipse(cx, cy, 72, 46, S.CREAM, stroke=S.lighter(S.LILAC, 0.1), sw=3)
        for i in range(5):
            a = math.radians(-90 + i * 72)
            S.heart(svg, cx + 44 * math.cos(a), cy + 26 * math.sin(a), 18, sw=2, highlight=False)
        return svg
    # level 4: a cloud mat with rain and stars
    svg.ellipse(cx, cy + 12, 108, 70, "#000", stroke=None, opacity=0.1)
    S.cloud(svg, [(cx + dx, cy + dy, r) for dx, dy, r in
                  ((-60, 10, 46), (60, 10, 46), (-26, -20, 52), (30, -22, 48), (0, 24, 56))], S.CARD)
    for i, (dx, dy) in enumerate(((-56, 4), (-18, -16), (22, 12), (58, -6), (-30, 34), (40, 40))):
        if i % 2:
            S.star(svg, cx + dx, cy + dy, 10, sw=2)
        else:
            S.drop(svg, cx + dx, cy + dy, 24, S.COLD, sw=2)
    S.sparkle(svg, cx + 84, cy - 52, 9, S.ACCENT)
    return svg


def mat2(level):
    svg = Svg(200, 80)
    cx = 100
    ws = [120, 140, 150, 160, 176]
    w = ws[level]
    x0, y0, h = cx - w / 2, 14, 52
    svg.rect(x0 + 3, y0 + 6, w, h, "#000", r=14, stroke=None, opacity=0.1)
    if level >= 2:
        for x in range(int(x0 + 8), int(x0 + w - 4), 9):
            colour = S.darker(S.CREAM, 0.8) if level < 4 else [S.HEART, S.ACCENT, S.CLOVER, S.COLD][(x // 9) % 4]
            svg.line(x, y0 + 2, x, y0 - 8, colour, sw=3)
            svg.line(x, y0 + h - 2, x, y0 + h + 8, colour, sw=3)
    if level == 0:
        svg.rect(x0, y0, w, h, S.PALE_WOOD, r=14, sw=3)
        return svg
    if level in (1, 2):
        base = S.lighter(S.COLD, 0.4) if level == 1 else S.lighter(S.HOT, 0.35)
        svg.rect(x0, y0, w, h, base, r=14, sw=3)
        for i in range(1, 4):
            svg.rect(x0 + 2, y0 + i * h / 4 - 4, w - 4, 8, S.CREAM, r=0, stroke=None)
        svg.rect(x0, y0, w, h, None, r=14, stroke=S.darker(base), sw=3)
        return svg
    if level == 3:
        svg.rect(x0, y0, w, h, S.lighter(S.HEART, 0.5), r=14, sw=3)
        svg.rect(x0 + 8, y0 + 8, w - 16, h - 16, None, r=8, stroke=S.CARD, sw=4)
        for i in range(5):
            S.heart(svg, x0 + 26 + i * (w - 52) / 4, y0 + h / 2, 16, sw=2, highlight=False)
        return svg
    # level 4: a rainbow mat with a drop in the middle
    cols = [S.HEART, S.HOT, S.ACCENT, S.CLOVER, S.COLD, S.SPADE]
    svg.rect(x0, y0, w, h, S.CARD, r=16, sw=3)
    for i, c in enumerate(cols):
        svg.rect(x0 + 4, y0 + 4 + i * (h - 8) / 6, w - 8, (h - 8) / 6, S.lighter(c, 0.35), r=0, stroke=None)
    svg.rect(x0, y0, w, h, None, r=16, stroke=S.darker(S.CARD), sw=3)
    svg.circle(cx, y0 + h / 2, 18, S.CARD, sw=3)
    S.drop(svg, cx, y0 + h / 2, 22, S.COLD, sw=2)
    return svg


# ---------------------------------------------------------------------------------------
# the low drawer (350 x 150): levels 0-4, kept pale so tints show

def drawer(level):
    svg = Svg(350, 150)
    floor = 144
    body = S.CREAM
    line = S.darker(body, 0.8)
    if level == 0:
        # a plank bench on two crates
        svg.shadow(175, floor, 130, 7)
        for x in (60, 230):
            svg.rect(x, 96, 60, 48, S.PALE_WOOD, r=8, sw=3)
            svg.rect(x + 8, 104, 44, 32, S.darker(S.PALE_WOOD, 0.9), r=5, sw=2)
        svg.rect(44, 84, 262, 14, S.lighter(S.PALE_WOOD, 0.3), r=7, sw=3)
        return svg
    top = {1: 74, 2: 66, 3: 66, 4: 64}[level]
    bottom = floor - (0 if level < 2 else 16)
    width = {1: 220, 2: 260, 3: 290, 4: 310}[level]
    x0 = 175 - width / 2
    gold = level == 4
    svg.shadow(175, floor, width / 2 + 10, 8)
    if level >= 2:
        for x in (x0 + 16, x0 + width - 30):
            svg.rect(x, bottom - 6, 14, floor - bottom + 6, S.WOOD_D, r=5, sw=3)
    svg.rect(x0, top, width, bottom - top, body, r=16 if level < 4 else 24, sw=3)
    cols = {1: 2, 2: 3, 3: 2, 4: 3}[level]
    rows = {1: 1, 2: 1, 3: 2, 4: 2}[level]
    gx, gy = x0 + 12, top + 12
    cw = (width - 24 - (cols - 1) * 8) / cols
    ch = (bottom - top - 24 - (rows - 1) * 8) / rows
    for i in range(cols):
        for j in range(rows):
            x = gx + i * (cw + 8)
            y = gy + j * (ch + 8)
            svg.rect(x, y, cw, ch, S.lighter(body, 0.5), r=8, stroke=line, sw=2.5)
            svg.rect(x + cw / 2 - 14, y + ch / 2 - 4, 28, 8, S.ACCENT if gold else line, r=4,
                     stroke=S.darker(S.ACCENT) if gold else None, sw=2)
    # things on top
    if level == 3:
        # a little radio
        svg.rect(x0 + 30, top - 40, 70, 40, S.lighter(S.COLD, 0.4), r=10, sw=3)
        svg.circle(x0 + 52, top - 20, 11, S.CARD, sw=2.5)
        svg.rect(x0 + 70, top - 30, 20, 6, S.CARD, r=3, sw=2)
        svg.line(x0 + 90, top - 40, x0 + 104, top - 50, S.TEXT, sw=3)
        pot_plant(svg, x0 + width - 40, top, 1.15)
    if level == 4:
        # a round little screen, a plant and a photo: the finished drawer
        svg.rect(x0 + 110, top - 46, 90, 46, S.lighter(S.LILAC, 0.3), r=16, sw=3)
        svg.rect(x0 + 120, top - 38, 70, 30, S.lighter(S.COLD, 0.35), r=10, sw=2.5)
        S.drop(svg, x0 + 155, top - 23, 20, S.COLD, sw=2)
        pot_plant(svg, x0 + 40, top, 1.15, pot=S.HEART)
        svg.rect(x0 + 236, top - 34, 30, 34, S.WOOD, r=5, sw=2.5)
        S.heart(svg, x0 + 251, top - 17, 14, sw=1.8, highlight=False)
        S.sparkle(svg, x0 + width - 20, top - 30, 9, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# flower pot (100 x 170): levels 0-10

def flower_pot(level):
    svg = Svg(100, 170)
    cx = 50
    soil_y = 124
    svg.shadow(cx, 166, 34, 5)
    stem_tops = [0, 116, 108, 92, 78, 66, 58, 52, 46, 40, 30]
    top = stem_tops[level]
    if level >= 1:
        stem = S.darker(S.CLOVER, 0.9)
        if level == 1:
            # a first little sprout
            svg.curve("M%d %d v-12" % (cx, soil_y - 4), stem, sw=3.5)
            S.leaf(svg, cx, soil_y - 15, 13, -150, sw=2)
            S.leaf(svg, cx, soil_y - 15, 13, -30, sw=2)
        else:
            svg.curve("M%d %d Q%d %d %d %d" % (cx, soil_y, cx - 6, (soil_y + top) / 2, cx, top), stem, sw=4)
            leaves = min(level, 5)
            for i in range(leaves):
                y = soil_y - 8 - i * (soil_y - top - 10) / max(leaves, 1) * 0.9
                side = -1 if i % 2 == 0 else 1
                S.leaf(svg, cx + side * 1, y, 16 + min(level, 6) * 1.5, -90 + side * 55, sw=2)
        if level in (5, 6, 7):
            # a bud that swells and starts to open
            r = {5: 7, 6: 10, 7: 12}[level]
            svg.ellipse(cx, top - r * 0.8, r * 0.8, r * 1.1, S.CLOVER, sw=2.5)
            if level >= 6:
                svg.path("M%s %s Q%s %s %s %s Q%s %s %s %sZ" % (
                    S.n(cx - r * 0.5), S.n(top - r * 1.2), S.n(cx), S.n(top - r * (2.2 if level == 7 else 1.8)),
                    S.n(cx + r * 0.5), S.n(top - r * 1.2), S.n(cx), S.n(top - r * 0.9),
                    S.n(cx - r * 0.5), S.n(top - r * 1.2)), S.HEART, sw=2)
        if level >= 8:
            S.flower(svg, cx, top - 10, 16, S.HEART, sw=2.5)
        if level == 9:
            svg.curve("M%d %d q14 -10 18 -30" % (cx, top + 30), stem, sw=3)
            svg.ellipse(cx + 18, top - 2, 6, 9, S.CLOVER, sw=2)
        if level == 10:
            svg.curve("M%d %d q18 -8 22 -34" % (cx, top + 40), stem, sw=3)
            svg.curve("M%d %d q-18 -6 -24 -26" % (cx, top + 50), stem, sw=3)
            S.flower(svg, cx + 22, top + 6, 12, S.LILAC, sw=2)
            S.flower(svg, cx - 24, top + 24, 11, S.ACCENT, centre=S.HOT, sw=2)
            S.sparkle(svg, cx + 30, top - 22, 8, S.ACCENT)
            S.sparkle(svg, cx - 34, top - 4, 6, S.ACCENT)
    # the pot, drawn last so the stem grows out of the soil
    svg.path("M18 124 L82 124 L74 164 Q50 170 26 164Z", S.HOT, sw=3)
    svg.rect(12, 116, 76, 16, S.lighter(S.HOT, 0.2), r=8, sw=3)
    svg.ellipse(cx, 117, 30, 4, S.SOIL, stroke=None)
    if level == 1:
        svg.ellipse(cx, 117, 8, 3, S.darker(S.SOIL, 0.85), stroke=None)
    return svg


def build():
    for lv in range(9):
        window(lv).write(out(WINDOW_DIR, "%d.svg" % lv))
        window2(lv).write(out(WINDOW2_DIR, "%d.svg" % lv))
    for lv in range(5):
        light(lv).write(out(LIGHT_DIR, "%d.svg" % lv))
        icebox(lv).write(out(ICE_DIR, "%d.svg" % lv))
        mat(lv).write(out(MAT_DIR, "%d.svg" % lv))
        mat2(lv).write(out(MAT2_DIR, "%d.svg" % lv))
        drawer(lv).write(out(DRAWER_DIR, "%d.svg" % lv))
    for look in range(3):
        big_light(look).write(out(LIGHTMAX_DIR, "%d.svg" % look))
    for lv in range(4):
        shelf(lv).write(out(SHELF_DIR, "%d.svg" % lv))
    for lv in range(6):
        gasrange(lv).write(out(GAS_DIR, "%d.svg" % lv))
    for lv in range(11):
        flower_pot(lv).write(out(FLOWER_DIR, "%d.svg" % lv))


if __name__ == "__main__":
    build()
