"""First room furniture by level: bookshelf, bed, big bed, desk, cabinet and rug."""

import math
import os

import style as S
from style import Svg

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")

BOOK_DIR = "UI/Roomup/back_book(210x150)"
BED_DIR = "UI/Roomup/head_bed(400x260)"
DESK_DIR = "UI/Roomup/back_desk(240x240)"
CABINET_DIR = "UI/Roomup/head_shelf(230x230)"
RUG_DIR = "rooms/rug"
BEDMAX_DIR = "rooms/first/bedmax"


def out(rel, name):
    return os.path.join(PIC, rel, name)


# ---------------------------------------------------------------------------------------
# small props shared by several pieces

def books_row(svg, x0, x1, base, hmax, count, seed, lean_last=True):
    """Stand `count` books on a shelf from x0 towards x1. Books keep their looks as a row
    grows, so a fuller shelf is the emptier one plus more books."""
    r = S.rng(seed)
    looks = [(r.randint(11, 17), r.uniform(0.72, 1.0), S.SPINES[r.randrange(len(S.SPINES))])
            for _ in range(40)]
    x = x0
    for i in range(count):
        w, hk, col = looks[i]
        h = hmax * hk
        if x + w > x1:
            break
        if lean_last and i == count - 1 and i > 0 and x + h * 0.5 < x1:
            # the last book leans on its neighbour
            svg.open("rotate(-18 %s %s)" % (S.n(x), S.n(base)))
            svg.rect(x, base - h, w, h, col, r=3, sw=2.5)
            svg.line(x + 3, base - h + 6, x + w - 3, base - h + 6, S.lighter(col, 0.55), sw=2)
            svg.close()
            x += h * 0.35 + w
            continue
        svg.rect(x, base - h, w, h, col, r=3, sw=2.5)
        svg.curve("M%s %sh%sM%s %sh%s" % (S.n(x + 3), S.n(base - h + 6), S.n(w - 6), S.n(x + 3),
                                          S.n(base - 7), S.n(w - 6)), S.lighter(col, 0.55), sw=2)
        x += w + 1.5
    return x


def pot_plant(svg, cx, base, s=1.0, pot=S.HOT):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    S.leaf(svg, 0, -16, 22, -120)
    S.leaf(svg, 0, -16, 22, -60)
    S.leaf(svg, 0, -16, 18, -90)
    svg.path("M-10 -18 L10 -18 L8 0 L-8 0Z", pot, sw=2.5)
    svg.close()


def globe(svg, cx, base, s=1.0):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    svg.rect(-9, -5, 18, 5, S.WOOD_D, r=2, sw=2)
    svg.line(0, -5, 0, -10, S.darker(S.WOOD_D), sw=2.5)
    svg.circle(0, -22, 12, S.COLD, sw=2.5)
    svg.path("M-6 -30 q6 4 2 10 q-4 4 2 8", S.CLOVER, sw=2)
    svg.close()


def clock(svg, cx, base, s=1.0):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    svg.rect(-13, -30, 26, 30, S.ACCENT, r=10, sw=2.5)
    svg.circle(0, -16, 9, S.CARD, sw=2)
    svg.line(0, -16, 0, -22, S.TEXT, sw=2)
    svg.line(0, -16, 4, -14, S.TEXT, sw=2)
    svg.close()


def photo(svg, cx, base, s=1.0):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    svg.rect(-12, -30, 24, 30, S.WOOD, r=4, sw=2.5)
    svg.rect(-7, -25, 14, 18, S.SKY, r=2, stroke=None)
    S.heart(svg, 0, -16, 9, sw=1.5, highlight=False)
    svg.close()


def plush(svg, cx, base, s=1.0):
    """A tiny drop plush, like the character's hood."""
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    svg.path(S.drop_d(0, -17, 34), S.HOOD, sw=2.5)
    svg.circle(-4, -12, 1.8, S.TEXT, stroke=None)
    svg.circle(4, -12, 1.8, S.TEXT, stroke=None)
    svg.close()


def bunting(svg, x0, x1, y, colours, sag=8, size=11):
    svg.curve("M%s %s Q%s %s %s %s" % (S.n(x0), S.n(y), S.n((x0 + x1) / 2), S.n(y + sag * 2),
                                        S.n(x1), S.n(y)), S.WOOD_D, sw=2)
    k = max(3, int((x1 - x0) / (size * 1.7)))
    for i in range(k):
        t = (i + 0.5) / k
        x = x0 + (x1 - x0) * t
        yy = y + sag * 2 * 2 * t * (1 - t) * 1.0
        c = colours[i % len(colours)]
        svg.poly([(x - size / 2, yy), (x + size / 2, yy), (x, yy + size)], c, sw=1.8)


def lamp(svg, cx, base, s=1.0, lit=False):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    if lit:
        svg.circle(0, -44, 26, S.ACCENT, stroke=None, opacity=0.35)
    svg.rect(-12, -5, 24, 5, S.WOOD_D, r=2, sw=2)
    svg.line(0, -5, 0, -32, S.darker(S.WOOD_D), sw=3)
    svg.path("M-14 -32 L14 -32 L9 -54 L-9 -54Z", S.ACCENT if lit else S.CREAM, sw=2.5)
    svg.close()


def mug(svg, cx, base, s=1.0, colour=S.COLD, hot=True):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    svg.curve("M7 -13 a5 5 0 0 1 0 9", S.darker(colour), sw=2.5)
    svg.rect(-8, -16, 16, 16, colour, r=4, sw=2.5)
    if hot:
        S.steam(svg, 0, -20, 18, S.WHITE, sw=2.5, opacity=0.9)
    svg.close()


# ---------------------------------------------------------------------------------------
# bookshelf (210 x 150): levels 0-14, and 15 the full bookcase

def bookshelf(level):
    svg = Svg(210, 150)
    if level <= 3:
        # one wall plank on two brackets
        svg.rect(26, 120, 158, 12, "#000", r=6, stroke=None, opacity=0.12)
        for bx in (48, 162):
            svg.path("M%s 118 l0 18 q0 4 -4 0 l-8 -14 q-2 -4 4 -4Z" % S.n(bx), S.WOOD_D, sw=2.5)
        books_row(svg, 34, 180, 110, 56, [0, 2, 4, 6][level], seed=7)
        if level == 3:
            svg.path("M150 110 l0 -30 l14 0 l0 30Z", S.WOOD_D, sw=2.5)  # bookend
        svg.rect(22, 108, 166, 12, S.WOOD, r=6, sw=3)
        return svg
    fancy = level >= 9
    frame = S.CREAM if fancy else S.WOOD
    back = S.PALE_WOOD if fancy else S.lighter(S.WOOD, 0.45)
    svg.rect(22, 36, 172, 114, "#000", r=14, stroke=None, opacity=0.12)   # shadow on the wall
    svg.rect(16, 28, 178, 118, frame, r=14, sw=3)
    if level == 14:
        svg.curve("M30 31 L180 31", S.ACCENT, sw=3)
    svg.rect(26, 38, 158, 96, back, r=8, sw=2.5)
    # books: lower tier rests on y 130, upper tier on y 80
    lower = [0, 0, 0, 0, 5, 8, 8, 8, 9, 9, 9, 10, 10, 10, 10][level]
    upper = [0, 0, 0, 0, 0, 0, 3, 5, 6, 6, 6, 7, 7, 8, 9][level]
    books_row(svg, 30, 182, 130, 40, lower, seed=11)
    end_upper = books_row(svg, 30, 150 if level >= 7 else 182, 80, 38, upper, seed=23)
    svg.rect(24, 80, 162, 9, frame, r=4, sw=2.5)      # middle plank
    svg.rect(24, 130, 162, 9, frame, r=4, sw=2.5)     # bottom plank
    # a thing more on every level from 7 up
    if level >= 7:
        pot_plant(svg, 168, 80, 0.9, pot=S.HOT if not fancy else S.HEART)
    if 8 <= level < 11:
        mug(svg, 150 if level >= 9 else end_upper + 14, 80, 0.9, hot=False)
    if 9 <= level < 11:
        globe(svg, 140, 80, 0.85)
    if level >= 10:
        clock(svg, 105, 28, 0.85)
    if level >= 11:
        photo(svg, 146, 80, 0.9)
    if level >= 12:
        plush(svg, 58, 28, 0.85)
    if level >= 13:
        bunting(svg, 22, 188, 40, [S.HEART, S.ACCENT, S.COLD, S.CLOVER], sag=4, size=9)
    if level >= 14:
        S.star(svg, 152, 18, 9, sw=2.5)
        S.sparkle(svg, 176, 14, 6, S.ACCENT)
    return svg


def bookcase():
    """The full bookcase that stands in for the shelf once every book is in."""
    svg = Svg(210, 150)
    svg.rect(16, 16, 184, 134, "#000", r=16, stroke=None, opacity=0.13)
    frame = S.WOOD_D
    svg.path("M8 146 L8 40 Q8 8 40 8 L170 8 Q202 8 202 40 L202 146Z", frame, sw=3)
    svg.path("M18 140 L18 44 Q18 18 44 18 L166 18 Q192 18 192 44 L192 140Z", S.PALE_WOOD,
             stroke=S.ACCENT, sw=3)
    rows = [(60, 28, 31), (100, 34, 37), (136, 30, 41)]
    for base, h, seed in rows:
        books_row(svg, 22, 188, base, h, 13, seed=seed, lean_last=False)
        svg.rect(14, base, 182, 7, S.WOOD, r=3, sw=2.5)
    # gold trim and a star crest: the bookcase is complete
    S.star(svg, 105, 10, 9, sw=2.5)
    S.sparkle(svg, 36, 30, 6, S.ACCENT)
    S.sparkle(svg, 176, 30, 6, S.ACCENT)
    svg.rect(2, 140, 206, 10, frame, r=5, sw=3)
    return svg


# ---------------------------------------------------------------------------------------
# bed (400 x 260): levels 0-5

def pillow(svg, x, y, w, h, colour=S.CARD):
    svg.rect(x, y, w, h, colour, r=h / 2, sw=3)
    svg.curve("M%s %s q%s %s %s 0" % (S.n(x + w * 0.25), S.n(y + h * 0.45), S.n(w * 0.25),
                                      S.n(h * 0.2), S.n(w * 0.5)), S.darker(colour, 0.9), sw=2)


def quilt(svg, x, y, w, h, colour, pattern=None, fold=True):
    """A blanket from the pillow end (left) to the foot (right), falling over the side."""
    svg.path("M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %sZ" % (
        S.n(x), S.n(y), S.n(x + w - 18), S.n(y), S.n(x + w), S.n(y), S.n(x + w), S.n(y + 18),
        S.n(x + w), S.n(y + h), S.n(x), S.n(y + h + 4), S.n(x), S.n(y)),
        (S.lighter(colour, 0.3), colour), stroke=S.darker(colour))
    if pattern == "stripes":
        for i in range(1, 5):
            xx = x + w * i / 5
            svg.line(xx, y + 6, xx, y + h - 4, S.lighter(colour, 0.55), sw=5)
    elif pattern == "hearts":
        for i in range(4):
            S.heart(svg, x + 30 + i * (w - 60) / 3, y + h * 0.55, 18, S.lighter(S.HEART, 0.2),
                    sw=2, highlight=False)
    elif pattern == "dots":
        r = S.rng(5)
        for i in range(9):
            svg.circle(x + 16 + (w - 32) * i / 8, y + 14 + (i % 3) * (h - 24) / 3, 4,
                       S.lighter(colour, 0.6), stroke=None)
        for i in range(3):
            S.star(svg, x + 40 + i * (w - 80) / 2, y + h * 0.5, 8, S.ACCENT, sw=2)
    if fold:
        # the turned-down edge by the pillows
        svg.path("M%s %s Q%s %s %s %s L%s %s Q%s %s %s %sZ" % (
            S.n(x - 4), S.n(y + 2), S.n(x + 12), S.n(y - 6), S.n(x + 26), S.n(y + 2),
            S.n(x + 24), S.n(y + h + 4), S.n(x + 10), S.n(y + h + 10), S.n(x - 4), S.n(y + h + 4)),
            S.lighter(colour, 0.5), stroke=S.darker(colour))


def bed(level, svg=None):
    svg = svg or Svg(400, 260)
    floor = 248
    svg.shadow(200, floor, 184, 10)
    if level == 0:
        # a thin futon straight on the floor
        svg.rect(44, 212, 316, 34, S.CREAM, r=14, sw=3)
        svg.line(60, 224, 344, 224, S.darker(S.CREAM, 0.92), sw=2)
        svg.rect(58, 196, 74, 22, S.CARD, r=11, sw=3)
        return svg
    if level == 1:
        svg.rect(36, 222, 328, 24, S.PALE_WOOD, r=6, sw=3)     # pallet
        for x in (70, 150, 230, 310):
            svg.line(x, 226, x, 242, S.darker(S.PALE_WOOD), sw=2)
        svg.rect(40, 190, 320, 34, S.CREAM, r=12, sw=3)
        pillow(svg, 56, 170, 78, 26)
        quilt(svg, 150, 184, 206, 30, S.lighter(S.COLD, 0.3), fold=False)
        return svg
    wood = S.WOOD if level < 5 else S.WOOD_D
    # legs and frame
    for x in (46, 344):
        svg.rect(x, 214, 14, 34, S.darker(wood, 0.9), r=5, sw=3)
    if level == 2:
        svg.rect(28, 92 + 40, 36, 118 - 40 + 20, wood, r=10, sw=3)     # low square headboard
    elif level == 3:
        svg.path("M24 230 L24 100 Q24 80 44 80 L56 80 Q76 80 76 100 L76 230Z", wood, sw=3)
        svg.rect(334, 150, 40, 80, wood, r=12, sw=3)                  # footboard
    else:
        # arched headboard (level 5: taller, with a star), round footboard
        top = 50 if level == 5 else 70
        svg.path("M18 232 L18 %d Q18 %d 50 %d Q82 %d 82 %d L82 232Z" % (
            top + 40, top, top, top, top + 40), wood, sw=3)
        if level == 4:
            S.heart(svg, 50, top + 48, 24, sw=2.5)
        else:
            S.star(svg, 50, top + 36, 14, sw=2.5)
            svg.circle(50, top + 80, 8, S.lighter(S.COLD, 0.2), sw=2)
        svg.path("M334 232 L334 152 Q334 134 356 134 Q378 134 378 152 L378 232Z", wood, sw=3)
    svg.rect(40, 196, 322, 28, S.lighter(wood, 0.2), r=8, sw=3)       # side rail
    svg.rect(60, 168, 290, 32, S.CARD, r=12, sw=3)                    # mattress
    if level == 2:
        pillow(svg, 72, 146, 80, 28)
        quilt(svg, 150, 162, 198, 36, S.COLD)
    elif level == 3:
        pillow(svg, 74, 142, 84, 30, S.lighter(S.HEART, 0.5))
        pillow(svg, 96, 136, 70, 26)
        quilt(svg, 150, 160, 184, 40, S.CLOVER, "stripes")
    elif level == 4:
        pillow(svg, 90, 136, 86, 32)
        pillow(svg, 86, 144, 86, 30, S.lighter(S.ACCENT, 0.4))
        quilt(svg, 150, 156, 184, 44, S.lighter(S.HEART, 0.35), "hearts")
    else:
        pillow(svg, 92, 126, 80, 32, S.lighter(S.LILAC, 0.3))
        pillow(svg, 96, 136, 86, 32)
        pillow(svg, 90, 146, 80, 28, S.lighter(S.ACCENT, 0.4))
        quilt(svg, 150, 152, 184, 50, S.LILAC, "dots")
        # a plush on the quilt and sparkles: the bed is complete
        plush(svg, 296, 156, 1.5)
        S.sparkle(svg, 110, 110, 9, S.ACCENT)
        S.sparkle(svg, 300, 126, 7, S.ACCENT)
    return svg


def big_bed(look):
    """The big bed bought in the city: look 1 the old bed, look 2 the complete bed.
    Look 0 stands in for the list's first slot, which the room never shows."""
    svg = Svg(480, 340)
    if look == 0:
        svg.open("translate(40 80)")
        bed(5, svg)
        svg.close()
        return svg
    floor = 328
    svg.shadow(240, floor, 226, 12)
    if look == 1:
        wood = "#B98A66"
        # carved posts with knobs, a tall panelled headboard
        for x in (20, 430):
            svg.rect(x, 70 if x == 20 else 150, 30, floor - (70 if x == 20 else 150), wood, r=10, sw=3)
            svg.circle(x + 15, 62 if x == 20 else 142, 14, wood, sw=3)
        svg.path("M48 300 L48 110 Q48 84 74 84 Q100 84 104 110 L104 300Z", S.lighter(wood, 0.15), sw=3)
        svg.rect(60, 130, 32, 60, S.lighter(wood, 0.35), r=10, sw=2.5)
        svg.path("M420 300 L420 190 Q420 170 400 170 L390 170 L390 300Z", S.lighter(wood, 0.15), sw=3)
        svg.rect(44, 258, 392, 34, S.lighter(wood, 0.1), r=10, sw=3)
        svg.rect(70, 218, 344, 44, S.CARD, r=14, sw=3)
        pillow(svg, 90, 184, 104, 40)
        pillow(svg, 110, 196, 100, 36, S.lighter(S.HOT, 0.45))
        # patchwork quilt
        svg.path("M200 212 L400 212 Q414 212 414 226 L414 280 L200 284Z", S.PEACH)
        cols = [S.lighter(S.COLD, 0.3), S.lighter(S.CLOVER, 0.4), S.lighter(S.ACCENT, 0.3),
                S.lighter(S.HEART, 0.4)]
        for i in range(4):
            for j in range(2):
                svg.rect(210 + i * 50, 218 + j * 30, 44, 26, cols[(i + j) % 4], r=5, sw=2)
        svg.path("M194 212 Q208 202 222 212 L220 286 Q206 294 194 286Z", S.lighter(S.PEACH, 0.4))
        for x in (52, 412):
            svg.rect(x, 292, 18, 36, S.darker(wood, 0.85), r=6, sw=3)
        return svg
    # look 2: the complete bed, a canopy bed with drapes, a starry duvet and fairy lights
    wood = S.CREAM
    for x in (22, 442):
        svg.rect(x, 36, 18, floor - 36, S.lighter(S.WOOD, 0.2), r=8, sw=3)
    svg.path("M14 40 Q240 -4 466 40 L466 58 Q240 20 14 58Z", S.lighter(S.LILAC, 0.25), sw=3)
    # drapes tied to the posts
    svg.path("M40 54 Q80 120 56 200 Q44 230 40 250Z", S.lighter(S.HEART, 0.55), sw=3)
    svg.path("M440 54 Q400 120 424 200 Q436 230 440 250Z", S.lighter(S.HEART, 0.55), sw=3)
    svg.circle(52, 196, 7, S.ACCENT, sw=2)
    svg.circle(428, 196, 7, S.ACCENT, sw=2)
    # fairy lights along the canopy
    svg.curve("M40 60 Q240 40 440 60", S.darker(S.LILAC), sw=2)
    for i in range(9):
        t = (i + 0.5) / 9
        x = 40 + 400 * t
        y = 60 - 20 * 4 * t * (1 - t) + 6
        svg.circle(x, y, 5, [S.ACCENT, S.HEART, S.COLD][i % 3], sw=1.8)
    svg.path("M64 300 L64 130 Q64 96 104 96 Q140 96 144 130 L144 300Z", wood, sw=3)
    S.star(svg, 104, 136, 16, sw=2.5)
    svg.rect(56, 260, 372, 34, S.lighter(S.WOOD, 0.3), r=10, sw=3)
    svg.rect(80, 214, 340, 50, S.CARD, r=16, sw=3)
    pillow(svg, 110, 168, 100, 40, S.lighter(S.LILAC, 0.3))
    pillow(svg, 120, 182, 104, 40)
    pillow(svg, 104, 196, 96, 34, S.lighter(S.ACCENT, 0.45))
    svg.path("M214 206 L404 206 Q422 206 422 224 L422 282 L214 288Z", (S.lighter(S.SPADE, 0.55), S.lighter(S.SPADE, 0.35)),
             stroke=S.darker(S.lighter(S.SPADE, 0.35)))
    for i, (x, y) in enumerate([(250, 232), (300, 256), (350, 228), (392, 260), (276, 268)]):
        S.star(svg, x, y, 9 if i % 2 == 0 else 7, S.ACCENT, sw=2)
    svg.path("M208 208 Q222 198 236 208 L234 286 Q220 294 208 286Z", S.lighter(S.SPADE, 0.7),
             stroke=S.darker(S.lighter(S.SPADE, 0.35)))
    for x in (66, 414):
        svg.rect(x, 294, 16, 34, S.darker(S.WOOD, 0.9), r=6, sw=3)
    S.sparkle(svg, 190, 140, 11, S.ACCENT)
    S.sparkle(svg, 340, 160, 8, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# desk (240 x 240): levels 0-6

def desk(level):
    svg = Svg(240, 240)
    floor = 230
    if level == 0:
        # a cardboard box as a table
        svg.shadow(120, floor, 66, 7)
        svg.rect(62, 150, 116, 80, S.PALE_WOOD, r=8, sw=3)
        svg.path("M62 160 L178 160", S.darker(S.PALE_WOOD), sw=2)
        svg.rect(104, 150, 32, 80, S.lighter(S.PALE_WOOD, 0.4), r=2, stroke=None)
        svg.rect(62, 150, 116, 80, None, r=8, stroke=S.darker(S.PALE_WOOD), sw=3)
        return svg
    if level == 1:
        # a small low table
        svg.shadow(120, floor, 82, 8)
        for x in (52, 176):
            svg.rect(x, 176, 12, 54, S.WOOD_D, r=5, sw=3)
        svg.rect(36, 164, 168, 18, S.WOOD, r=9, sw=3)
        mug(svg, 150, 164, 1.1)
        return svg
    top_y = 118
    wood = S.WOOD if level < 6 else S.WOOD_D
    top_c = S.WOOD if level < 6 else S.CREAM
    svg.shadow(120, floor, 104, 9)
    # hutch (levels 5 and 6)
    if level >= 5:
        if level == 5:
            svg.rect(30, 22, 180, 96, S.lighter(wood, 0.35), r=10, sw=3)
        else:
            svg.path("M28 118 L28 52 Q28 14 66 14 L174 14 Q212 14 212 52 L212 118Z", top_c, sw=3)
            svg.path("M40 112 L40 58 Q40 28 70 28 L170 28 Q200 28 200 58 L200 112Z", S.PALE_WOOD, sw=2.5)
        svg.rect(36, 66, 168, 8, wood, r=4, sw=2.5)
        books_row(svg, 44, 120, 66, 30, 6, seed=41)
        books_row(svg, 130, 196, 112, 34 if level == 6 else 30, 4, seed=43)
        pot_plant(svg, 176, 66, 1.0 if level == 6 else 0.9)
    # legs
    legs = (30, 198) if level >= 3 else (40, 188)
    for x in legs:
        svg.rect(x, top_y + 10, 12, floor - top_y - 10, S.darker(wood, 0.9), r=5, sw=3)
    if level >= 3:
        svg.rect(138, top_y + 14, 66, 82, S.lighter(wood, 0.15), r=8, sw=3)    # right drawers
        for i, y in enumerate((top_y + 20, top_y + 48)):
            svg.rect(144, y, 54, 22, S.lighter(wood, 0.3), r=6, sw=2.5)
            svg.circle(171, y + 11, 3.5, S.ACCENT if level == 6 else S.WOOD_D, sw=1.5)
    if level >= 4:
        svg.rect(36, top_y + 14, 56, 36, S.lighter(wood, 0.15), r=8, sw=3)     # left drawer
        svg.rect(42, top_y + 20, 44, 24, S.lighter(wood, 0.3), r=6, sw=2.5)
        svg.circle(64, top_y + 32, 3.5, S.ACCENT if level == 6 else S.WOOD_D, sw=1.5)
    if level in (2, 3):
        svg.rect(86, 180, 48, 12, S.PALE_WOOD, r=6, sw=3)                     # stool
        svg.line(94, 192, 92, floor, S.WOOD_D, sw=4)
        svg.line(126, 192, 128, floor, S.WOOD_D, sw=4)
    if level >= 4:
        svg.ellipse(112, 214, 30, 14, S.lighter(S.HEART, 0.4) if level < 6 else S.ACCENT)  # cushion
    svg.rect(18, top_y, 204, 16, top_c, r=8, sw=3)
    # things on the desk
    if level >= 3:
        lamp(svg, 42 if level < 5 else 200, top_y, 1.0, lit=level == 6)
    if level == 2:
        svg.rect(70, top_y - 8, 50, 8, S.COLD, r=3, sw=2.5)
    if level >= 4:
        books_row(svg, 140, 178, top_y, 22, 2, seed=47, lean_last=False)
    if level >= 4 and level < 6:
        svg.rect(84, top_y - 6, 44, 6, S.CARD, r=2, sw=2)                      # open notebook
    if level == 6:
        mug(svg, 84, top_y, 1.0, S.HOT)
        svg.rect(104, top_y - 22, 14, 22, S.SPADE, r=4, sw=2.5)              # pen cup
        svg.line(108, top_y - 22, 106, top_y - 34, S.HEART, sw=3)
        svg.line(113, top_y - 22, 116, top_y - 32, S.CLOVER, sw=3)
        S.star(svg, 120, 22, 9, sw=2.5)
        S.sparkle(svg, 58, 40, 7, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# cabinet (230 x 230): levels 0-6

def knob(svg, x, y, gold=False):
    svg.circle(x, y, 4, S.ACCENT if gold else S.WOOD_D, sw=1.5)


def crate(svg, x, y, w, h, colour=S.PALE_WOOD):
    svg.rect(x, y, w, h, colour, r=8, sw=3)
    svg.rect(x + 9, y + 9, w - 18, h - 18, S.darker(colour, 0.86), r=5, sw=2.5)


def cups(svg, x0, base, count, s=1.0):
    for i in range(count):
        c = [S.COLD, S.HEART, S.CLOVER, S.ACCENT][i % 4]
        mug(svg, x0 + i * 22 * s, base, 0.85 * s, c, hot=False)


def plates(svg, cx, base, count):
    for i in range(count):
        c = [S.CARD, S.lighter(S.COLD, 0.5), S.lighter(S.HEART, 0.55)][i % 3]
        svg.ellipse(cx + (i - (count - 1) / 2) * 20, base - 14, 12, 14, c, sw=2.5)


def cabinet(level):
    svg = Svg(230, 230)
    floor = 222
    if level == 0:
        svg.shadow(115, floor, 58, 7)
        crate(svg, 65, 132, 100, 90)
        return svg
    if level == 1:
        svg.shadow(115, floor, 62, 7)
        crate(svg, 60, 138, 110, 84)
        crate(svg, 66, 62, 98, 78)
        mug(svg, 100, 204, 1.0, S.COLD, hot=False)
        pot_plant(svg, 116, 130, 1.2)
        return svg
    wood = S.PALE_WOOD if level < 5 else S.CREAM
    gold = level == 6
    if level == 2:
        svg.shadow(115, floor, 74, 8)
        svg.rect(46, 112, 138, 106, wood, r=12, sw=3)
        svg.rect(56, 122, 56, 86, S.lighter(wood, 0.3), r=8, sw=2.5)
        svg.rect(118, 122, 56, 86, S.lighter(wood, 0.3), r=8, sw=2.5)
        knob(svg, 104, 166)
        knob(svg, 126, 166)
        return svg
    top = {3: 50, 4: 40, 5: 60, 6: 52}[level]
    svg.shadow(115, floor, 86, 9)
    if level >= 5:
        for x in (52, 166):
            svg.rect(x, 196, 12, floor - 196, S.WOOD_D, r=5, sw=3)          # legs
        body_bot = 200
    else:
        body_bot = 218
    if level == 6:
        svg.path("M34 %d L34 %d Q34 %d 72 %d L158 %d Q196 %d 196 %d L196 %dZ" % (
            body_bot, top + 38, top, top, top, top, top + 38, body_bot), wood, sw=3)
    else:
        svg.rect(34, top, 162, body_bot - top, wood, r=12, sw=3)
    if level == 5:
        svg.rect(26, top - 2, 178, 12, S.WOOD, r=6, sw=3)      # crown moulding
    mid = 130 if level >= 4 else 116
    if level == 3:
        # open shelf above, doors below; a vase on top
        svg.rect(46, top + 10, 138, mid - top - 16, S.darker(wood, 0.9), r=6, sw=2.5)
        books_row(svg, 52, 140, mid - 8, 40, 6, seed=61)
        svg.rect(46, mid, 66, 84, S.lighter(wood, 0.3), r=8, sw=2.5)
        svg.rect(118, mid, 66, 84, S.lighter(wood, 0.3), r=8, sw=2.5)
        knob(svg, 104, mid + 42)
        knob(svg, 126, mid + 42)
        svg.path("M106 %d q-10 -14 0 -28 l18 0 q10 14 0 28Z" % top, S.COLD, sw=2.5)
        S.flower(svg, 115, top - 36, 9, sw=2)
        return svg
    # glass doors with cups (4-6), drawers below
    gtop = top + 12 if level != 6 else top + 22
    for x in (46, 118):
        svg.rect(x, gtop, 66, mid - gtop - 6, S.GLASS, r=10 if level == 6 else 8, sw=2.5)
    cups(svg, 58, (gtop + mid - 6) / 2 + 4, 3)
    cups(svg, 130, (gtop + mid - 6) / 2 + 4, 3 if level >= 5 else 2)
    if level >= 5:
        plates(svg, 115, mid - 10, 5)
    svg.line(60, gtop + 8, 72, gtop + 20, S.WHITE, sw=3, opacity=0.8)
    svg.line(132, gtop + 8, 144, gtop + 20, S.WHITE, sw=3, opacity=0.8)
    for i, y in enumerate(range(mid, body_bot - 14, 34)):
        svg.rect(46, y, 138, 28, S.lighter(wood, 0.3), r=8, sw=2.5)
        knob(svg, 115, y + 14, gold)
    if level == 5:
        pot_plant(svg, 70, top - 2, 1.3)
    if level == 6:
        svg.rect(22, 188, 186, 12, S.WOOD, r=6, sw=3)
        clock(svg, 115, top + 2, 1.1)
        pot_plant(svg, 58, top + 30, 1.0, pot=S.HEART)
        S.sparkle(svg, 170, top + 8, 9, S.ACCENT)
        S.sparkle(svg, 190, top + 30, 6, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# rug (560 x 200): levels 0-3, both rug images of the room

def rug(level):
    svg = Svg(560, 200)
    cx, cy = 280, 104
    if level == 0:
        svg.ellipse(cx, cy + 8, 160, 52, "#000", stroke=None, opacity=0.1)
        svg.ellipse(cx, cy, 156, 50, S.CREAM, sw=3)
        return svg
    if level == 1:
        svg.ellipse(cx, cy + 8, 220, 70, "#000", stroke=None, opacity=0.1)
        svg.ellipse(cx, cy, 216, 68, S.PEACH, sw=3)
        svg.ellipse(cx, cy, 186, 52, None, stroke=S.lighter(S.PEACH, 0.6), sw=6)
        return svg
    if level == 2:
        svg.rect(42, 36, 476, 140, "#000", r=30, stroke=None, opacity=0.1)
        svg.curve("".join("M%d 30V20M%d 172v10" % (x, x) for x in range(48, 516, 14)),
                  S.darker(S.CREAM), sw=3)
        svg.rect(40, 30, 480, 142, S.lighter(S.COLD, 0.45), r=28, sw=3)
        for i, c in enumerate([S.CREAM, S.lighter(S.COLD, 0.1), S.CREAM]):
            svg.rect(40, 58 + i * 34, 480, 16, c, r=0, stroke=None)
        svg.rect(40, 30, 480, 142, None, r=28, stroke=S.darker(S.lighter(S.COLD, 0.45)), sw=3)
        return svg
    # level 3: a big soft rug with a rain pattern, a double border and tassels
    svg.ellipse(cx, cy + 10, 270, 90, "#000", stroke=None, opacity=0.11)
    # a soft pompom edge all round
    svg.path(S.dots_d([(cx + 268 * math.cos(math.radians(i * 9)), cy + 88 * math.sin(math.radians(i * 9)))
                       for i in range(40)], 9), S.lighter(S.HEART, 0.3), sw=2.5)
    svg.ellipse(cx, cy, 268, 88, S.lighter(S.HEART, 0.45), sw=3)
    svg.ellipse(cx, cy, 240, 74, S.CREAM, stroke=S.lighter(S.HEART, 0.1), sw=4)
    svg.ellipse(cx, cy, 196, 56, S.lighter(S.COLD, 0.55), stroke=S.lighter(S.COLD, 0.1), sw=3)
    for i, dx in enumerate((-150, -100, -50, 50, 100, 150)):
        y = cy + (-14 if i % 2 else 14)
        if i % 2:
            S.heart(svg, cx + dx, y, 24, sw=2)
        else:
            S.drop(svg, cx + dx, y, 30, S.COLD, sw=2)
    S.star(svg, cx, cy - 2, 16, sw=2.5)
    return svg


def build():
    for lv in range(15):
        bookshelf(lv).write(out(BOOK_DIR, "%d.svg" % lv))
    bookcase().write(out(BOOK_DIR, "15.svg"))
    for lv in range(6):
        bed(lv).write(out(BED_DIR, "%d.svg" % lv))
    for look in range(3):
        big_bed(look).write(out(BEDMAX_DIR, "%d.svg" % look))
    for lv in range(7):
        desk(lv).write(out(DESK_DIR, "%d.svg" % lv))
        cabinet(lv).write(out(CABINET_DIR, "%d.svg" % lv))
    for lv in range(4):
        rug(lv).write(out(RUG_DIR, "%d.svg" % lv))


if __name__ == "__main__":
    build()
