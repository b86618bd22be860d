"""Second room things: the umbrella, the light switch, the watering can, the water purifier
and its window, the goods desk with the nine souvenirs, the go-out window with the park and
the city, and the three pages of the last ending."""

import os

import style as S
from style import Svg
from first_items import card

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")
SECOND = os.path.join(PIC, "rooms", "second")


def umbrella():
    """The umbrella standing by the door (160 x 360)."""
    svg = Svg(160, 360)
    colour = S.lighter(S.HEART, 0.2)
    svg.shadow(80, 350, 50, 7)
    # a little stand
    svg.rect(44, 270, 72, 80, S.lighter(S.COLD, 0.35), r=14, sw=3)
    svg.line(44, 296, 116, 296, S.lighter(S.COLD, 0.6), sw=5)
    # the folded canopy
    svg.line(80, 60, 80, 320, S.WOOD_D, sw=6)
    svg.path("M80 40 Q120 130 104 262 Q80 276 56 262 Q40 130 80 40Z", (S.lighter(colour, 0.2), colour),
             stroke=S.darker(colour))
    svg.curve("M80 52 Q88 160 82 264", S.darker(colour, 0.9), sw=2.5)
    for x, y in ((70, 120), (92, 170), (70, 220), (90, 236)):
        svg.circle(x, y, 5, S.CARD, stroke=None)
    svg.rect(62, 170, 36, 12, S.CARD, r=6, stroke=S.darker(colour), sw=2.5)   # strap
    svg.circle(80, 36, 7, S.ACCENT, sw=2.5)
    svg.curve("M80 20 L80 36", S.WOOD_D, sw=5)
    svg.curve("M80 18 Q80 4 94 4 Q106 4 106 18", S.WOOD_D, sw=9)                # handle
    return svg


def switch(on):
    """The light switch (100 x 150): 0 off, 1 on."""
    svg = Svg(100, 150)
    svg.rect(14, 14, 76, 124, "#000", r=18, stroke=None, opacity=0.12)
    svg.rect(10, 8, 76, 124, S.CARD, r=18, sw=3)
    svg.rect(30, 34, 36, 72, S.darker(S.CARD, 0.9), r=14, sw=2.5)
    if on:
        svg.rect(34, 38, 28, 34, S.ACCENT, r=12, sw=2.5)
        svg.circle(48, 120, 11, S.ACCENT, stroke=None, opacity=0.4)
        svg.circle(48, 120, 6, S.ACCENT, sw=2)
    else:
        svg.rect(34, 68, 28, 34, S.CARD, r=12, sw=2.5)
        svg.circle(48, 120, 6, S.lighter(S.NIGHT, 0.6), sw=2)
    return svg


def watering_can():
    """The watering can (220 x 170)."""
    svg = Svg(220, 170)
    colour = S.CLOVER
    svg.shadow(104, 160, 76, 8)
    svg.path("M150 104 L200 52 L212 62 L162 126Z", colour, sw=3)                # spout
    svg.ellipse(206, 56, 12, 8, S.darker(colour, 0.9), sw=3)
    svg.curve("M58 66 Q104 -6 150 66", S.darker(colour, 0.85), sw=10)          # handle
    svg.rect(40, 60, 124, 96, (S.lighter(colour, 0.3), colour), r=22, stroke=S.darker(colour))
    svg.rect(40, 60, 124, 16, S.lighter(colour, 0.45), r=8, stroke=S.darker(colour))
    S.drop(svg, 102, 112, 34, S.COLD, sw=2.5)
    return svg


def purifier():
    """The water purifier (220 x 320): a rain tank on a stand with a cold and a hot tap."""
    svg = Svg(220, 320)
    svg.shadow(110, 312, 86, 9)
    # the tank of rain water
    svg.path("M60 132 L60 48 Q60 16 110 16 Q160 16 160 48 L160 132Z",
             (S.lighter(S.COLD, 0.5), S.lighter(S.COLD, 0.2)), stroke=S.darker(S.COLD, 0.85))
    svg.curve("M74 60 q36 10 72 0", S.WHITE, sw=4, opacity=0.7)
    for x, y in ((86, 90), (124, 72), (134, 112)):
        svg.circle(x, y, 5, S.WHITE, stroke=None, opacity=0.8)
    svg.rect(84, 124, 52, 20, S.lighter(S.COLD, 0.3), r=8, sw=3)
    # the stand with the taps
    svg.rect(34, 140, 152, 168, S.CARD, r=22, sw=3)
    svg.rect(52, 166, 116, 64, S.darker(S.CARD, 0.94), r=14, sw=2.5)
    for x, c in ((82, S.COLD), (138, S.HOT)):
        svg.rect(x - 12, 170, 24, 24, c, r=8, sw=2.5)
        svg.rect(x - 5, 192, 10, 14, S.darker(c, 0.9), r=4, sw=2)
    S.drop(svg, 82, 264, 30, S.COLD, sw=2.5)
    S.drop(svg, 138, 264, 30, S.HOT, sw=2.5)
    S.steam(svg, 148, 250, 20, S.darker(S.HOT, 0.9), sw=2.5, opacity=1)
    svg.rect(52, 236, 116, 8, S.darker(S.CARD, 0.85), r=4, stroke=None)
    return svg


# Where the purifier window's texts and buttons sit (left, top, width, height).
PURIFIER_SLOTS = {
    "cold amount": (90, 150, 300, 80), "hot amount": (510, 150, 300, 80),
    "cold to hot": (90, 300, 720, 150), "hot to cold": (90, 480, 720, 150),
}


def purifier_window():
    """The purifier's window (900 x 700): the two amounts and the two exchanges."""
    svg = Svg(900, 700)
    card(svg, 10, 10, 874, 674, S.lighter(S.COLD, 0.2), strip_h=100)
    S.drop(svg, 420, 60, 56, S.COLD, sw=3)
    S.drop(svg, 480, 60, 56, S.HOT, sw=3)
    for key, colour in (("cold amount", S.COLD), ("hot amount", S.HOT)):
        x, y, w, h = PURIFIER_SLOTS[key]
        svg.rect(x, y, w, h, S.lighter(colour, 0.75), r=h / 2, stroke=S.lighter(colour, 0.3), sw=3)
        S.drop(svg, x + 44, y + h / 2, 48, colour, sw=2.5)
    for key, a, b in (("cold to hot", S.COLD, S.HOT), ("hot to cold", S.HOT, S.COLD)):
        x, y, w, h = PURIFIER_SLOTS[key]
        svg.rect(x, y, w, h, S.CARD, r=28, stroke=S.RIM, sw=4)
        S.drop(svg, x + 80, y + h / 2, 80, a, sw=3)
        svg.path("M%d %d h60 v-18 l36 30 l-36 30 v-18 h-60Z" % (x + 150, y + h / 2 - 12),
                 S.ACCENT, sw=3)
        S.drop(svg, x + 320, y + h / 2, 80, b, sw=3)
    return svg


# ---------------------------------------------------------------------------------------
# souvenirs and the goods desk

def souvenir(svg, k, cx, base, s=1.0):
    """Souvenir k standing on base, about 90 px tall at s = 1."""
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(base), S.n(s)))
    if k == 0:     # a little park bench under a tree: talks in the park
        S.cloud(svg, [(-14, -70, 22), (10, -76, 24), (0, -58, 22)], S.CLOVER)
        svg.rect(-4, -52, 8, 50, S.WOOD_D, r=3, sw=2)
        svg.rect(-40, -26, 58, 8, S.WOOD, r=4, sw=2.5)
        svg.rect(-40, -40, 58, 8, S.WOOD, r=4, sw=2.5)
        svg.line(-34, -18, -34, 0, S.WOOD_D, sw=4)
        svg.line(12, -18, 12, 0, S.WOOD_D, sw=4)
    elif k == 1:   # a tower of the city
        svg.rect(-20, -96, 40, 96, S.lighter(S.SPADE, 0.5), r=8, sw=2.5)
        svg.rect(-8, -114, 16, 20, S.lighter(S.SPADE, 0.3), r=6, sw=2.5)
        svg.line(0, -114, 0, -126, S.darker(S.SPADE), sw=3)
        for y in range(-84, -10, 18):
            svg.rect(-12, y, 8, 10, S.ACCENT, r=2, stroke=None)
            svg.rect(4, y, 8, 10, S.ACCENT, r=2, stroke=None)
        svg.rect(-36, -44, 18, 44, S.lighter(S.COLD, 0.3), r=6, sw=2.5)
    elif k == 2:   # the costume mascot from the flyers, as a plush
        svg.circle(0, -56, 26, S.lighter(S.WOOD, 0.3), sw=2.5)
        svg.circle(-20, -78, 10, S.lighter(S.WOOD, 0.3), sw=2.5)
        svg.circle(20, -78, 10, S.lighter(S.WOOD, 0.3), sw=2.5)
        svg.rect(-22, -34, 44, 34, S.lighter(S.WOOD, 0.3), r=14, sw=2.5)
        svg.circle(-8, -58, 3, S.TEXT, stroke=None)
        svg.circle(8, -58, 3, S.TEXT, stroke=None)
        svg.ellipse(0, -48, 7, 5, S.CARD, sw=2)
        svg.rect(18, -40, 26, 32, S.CARD, r=4, sw=2)           # a flyer in its paw
        S.heart(svg, 31, -24, 12, sw=1.5, highlight=False)
    elif k == 3:   # a food truck miniature
        svg.rect(-46, -62, 92, 48, S.lighter(S.HOT, 0.3), r=12, sw=2.5)
        svg.rect(-34, -52, 40, 22, S.GLASS, r=5, sw=2)
        svg.path("M-40 -62 h80 l-6 -14 h-68Z", S.CARD, sw=2.5)
        for x in (-28, 28):
            svg.circle(x, -12, 11, S.TEXT, sw=2)
            svg.circle(x, -12, 4, S.CARD, stroke=None)
        svg.circle(26, -42, 8, S.ACCENT, sw=2)
    elif k == 4:   # a parasol of the night market
        svg.line(0, -80, 0, 0, S.WOOD_D, sw=4)
        svg.path("M-50 -62 Q0 -118 50 -62 Q38 -70 25 -62 Q12 -70 0 -62 Q-12 -70 -25 -62 Q-38 -70 -50 -62Z",
                 S.lighter(S.SPADE, 0.3), sw=2.5)
        svg.path("M0 -98 Q-10 -80 -25 -62 M0 -98 Q10 -80 25 -62", None, stroke=S.darker(S.SPADE), sw=2)
        svg.rect(-14, -8, 28, 8, S.WOOD, r=3, sw=2)
        for x in (-40, 40):
            svg.circle(x, -56, 5, S.ACCENT, sw=1.5)
    elif k == 5:   # shells from the sand
        svg.path("M-46 0 Q-46 -40 -18 -46 Q10 -40 10 0Z", S.lighter(S.HEART, 0.4), sw=2.5)
        for x in (-34, -18, -2):
            svg.line(-18, -2, x, -40, S.darker(S.lighter(S.HEART, 0.4)), sw=2)
        svg.path("M16 0 Q20 -34 38 -30 Q52 -20 46 0Z", S.lighter(S.ACCENT, 0.35), sw=2.5)
        svg.curve("M24 -4 q10 -16 18 -20", S.darker(S.ACCENT), sw=2)
        svg.circle(-2, -56, 8, S.CARD, sw=2)
    elif k == 6:   # a bottle with a note
        svg.rect(-22, -70, 44, 70, S.lighter(S.DIAMOND, 0.4), r=14, sw=2.5)
        svg.rect(-10, -90, 20, 24, S.lighter(S.DIAMOND, 0.4), r=5, sw=2.5)
        svg.rect(-9, -100, 18, 12, S.WOOD, r=4, sw=2)
        svg.rect(-12, -50, 24, 30, S.CARD, r=3, sw=2)
        svg.curve("M-6 -42 h12 M-6 -34 h12 M-6 -26 h8", S.lighter(S.TEXT, 0.4), sw=2)
    elif k == 7:   # an acorn the squirrel gave
        svg.path("M-30 -44 Q-30 0 0 4 Q30 0 30 -44Z", S.WOOD, sw=2.5)
        svg.path("M-36 -44 Q-34 -72 0 -74 Q34 -72 36 -44Z", S.WOOD_D, sw=2.5)
        svg.line(0, -74, 6, -88, S.WOOD_D, sw=4)
        S.leaf(svg, 6, -84, 22, -30, sw=2)
        svg.ellipse(-12, -28, 5, 9, S.WHITE, stroke=None, opacity=0.6)
    else:          # a little signpost of the forest
        svg.rect(-4, -90, 8, 90, S.WOOD_D, r=3, sw=2)
        svg.path("M-40 -86 h64 l14 12 l-14 12 h-64Z", S.WOOD, sw=2.5)
        svg.path("M40 -54 h-64 l-14 12 l14 12 h64Z", S.PALE_WOOD, sw=2.5)
        S.leaf(svg, -6, -4, 18, -150, sw=2)
        S.leaf(svg, 6, -4, 18, -30, sw=2)
    svg.close()


def souvenir_icon(k):
    """Souvenir k on its own (140 x 140), for the goods window."""
    svg = Svg(140, 140)
    svg.shadow(70, 126, 44, 6)
    souvenir(svg, k, 70, 124, 0.95)
    return svg


def goods_desk(k):
    """The goods desk (320 x 260); 0 empty, k + 1 with souvenir k on show."""
    svg = Svg(320, 260)
    floor = 252
    svg.shadow(160, floor, 128, 9)
    for x in (58, 250):
        svg.rect(x, 160, 14, floor - 160, S.WOOD_D, r=6, sw=3)
    svg.rect(40, 150, 240, 22, S.WOOD, r=11, sw=3)
    svg.rect(60, 186, 200, 10, S.WOOD, r=5, sw=2.5)
    # a small round stand with a cloth
    svg.ellipse(160, 148, 80, 12, S.lighter(S.HEART, 0.55), sw=3)
    if k == 0:
        svg.ellipse(160, 140, 40, 8, S.CARD, sw=2.5)
        S.sparkle(svg, 160, 110, 12, S.ACCENT, opacity=0.6)
        return svg
    souvenir(svg, k - 1, 160, 146, 1.1)
    S.sparkle(svg, 236, 52, 10, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# the go-out window, the park and the city

SCENE_W, SCENE_H = 760, 480


def rain_lines(svg, w, h, seed, colour=S.WHITE, count=26, opacity=0.6):
    r = S.rng(seed)
    d = "".join("M%s %sl-8 %s" % (S.n(r.uniform(0, w)), S.n(r.uniform(0, h * 0.85)), S.n(r.uniform(18, 30)))
                for _ in range(count))
    svg.curve(d, colour, sw=3, opacity=opacity)


def park():
    """The park (760 x 480): trees, a path, a bench and a pond in a gentle rain."""
    svg = Svg(SCENE_W, SCENE_H)
    svg.rect(0, 0, SCENE_W, SCENE_H, (S.lighter(S.COLD, 0.35), S.lighter(S.COLD, 0.75)), r=16, stroke=None)
    svg.path("M40 250 A300 300 0 0 1 640 250", None, stroke=S.lighter(S.HEART, 0.4), sw=14)
    svg.path("M60 250 A280 280 0 0 1 620 250", None, stroke=S.lighter(S.ACCENT, 0.4), sw=14)
    svg.path("M80 250 A260 260 0 0 1 600 250", None, stroke=S.lighter(S.CLOVER, 0.4), sw=14)
    S.cloud(svg, [(120, 80, 40), (170, 70, 50), (220, 86, 38)], S.WHITE)
    S.cloud(svg, [(560, 100, 36), (606, 88, 46), (650, 104, 34)], S.WHITE)
    svg.path("M0 300 Q200 250 380 290 Q560 330 760 280 V480 H0Z", S.lighter(S.CLOVER, 0.35),
             stroke=S.darker(S.lighter(S.CLOVER, 0.35), 0.9))
    svg.path("M300 480 Q340 380 420 320 Q440 310 470 312 Q420 360 420 480Z", S.PALE_WOOD, stroke=S.WOOD)
    svg.ellipse(600, 400, 120, 36, S.lighter(S.COLD, 0.2), sw=3)
    svg.ellipse(570, 392, 30, 6, S.WHITE, stroke=None, opacity=0.6)
    for x, y, r in ((100, 250, 60), (230, 236, 50), (680, 230, 56)):
        svg.rect(x - 9, y, 18, 90, S.WOOD_D, r=6, sw=3)
        S.cloud(svg, [(x - r * 0.5, y - 10, r * 0.7), (x + r * 0.5, y - 10, r * 0.7), (x, y - r * 0.7, r * 0.8)],
                S.CLOVER)
    svg.rect(150, 366, 120, 14, S.WOOD, r=7, sw=3)                              # bench
    svg.rect(150, 340, 120, 14, S.WOOD, r=7, sw=3)
    svg.line(164, 380, 164, 410, S.WOOD_D, sw=6)
    svg.line(256, 380, 256, 410, S.WOOD_D, sw=6)
    for x, y in ((60, 400), (520, 450), (700, 360), (330, 330)):
        S.flower(svg, x, y, 10, [S.HEART, S.ACCENT][x % 2], sw=2)
    rain_lines(svg, SCENE_W, SCENE_H, 4)
    svg.rect(0, 0, SCENE_W, SCENE_H, None, r=16, stroke=S.darker(S.lighter(S.COLD, 0.5)), sw=4)
    return svg


def city():
    """The city (760 x 480): buildings with lit windows, a lamp and umbrellas in the rain."""
    svg = Svg(SCENE_W, SCENE_H)
    svg.rect(0, 0, SCENE_W, SCENE_H, (S.lighter(S.SPADE, 0.55), S.lighter(S.COLD, 0.6)), r=16, stroke=None)
    S.cloud(svg, [(160, 70, 36), (204, 60, 46), (250, 74, 34)], S.WHITE)
    S.cloud(svg, [(520, 60, 30), (560, 52, 40), (600, 66, 30)], S.WHITE)
    blds = [(20, 190, 120, S.lighter(S.SPADE, 0.35)), (150, 130, 110, S.lighter(S.DIAMOND, 0.3)),
            (270, 210, 100, S.lighter(S.HEART, 0.45)), (380, 110, 130, S.lighter(S.COLD, 0.2)),
            (520, 170, 100, S.lighter(S.LILAC, 0.2)), (630, 220, 110, S.lighter(S.ACCENT, 0.45))]
    for x, y, w, c in blds:
        svg.rect(x, y, w, 400 - y, c, r=12, sw=3)
        d = ""
        for wy in range(y + 24, 380, 44):
            for wx in range(x + 18, x + w - 24, 32):
                d += "M%d %dh16v22h-16Z" % (wx, wy)
        svg.path(d, S.lighter(S.ACCENT, 0.3), stroke=S.darker(c, 0.9), sw=2)
    svg.rect(0, 392, SCENE_W, 88, S.lighter(S.TEXT, 0.7), r=0, stroke=None)
    svg.rect(0, 392, SCENE_W, 14, S.lighter(S.TEXT, 0.55), r=0, stroke=None)
    d = "".join("M%d 446h40" % x for x in range(20, SCENE_W, 90))
    svg.curve(d, S.CARD, sw=6)
    svg.line(600, 392, 600, 280, S.TEXT, sw=6)                                 # street lamp
    svg.circle(600, 270, 20, S.ACCENT, sw=3)
    svg.circle(600, 270, 40, S.ACCENT, stroke=None, opacity=0.25)
    for x, c in ((180, S.HEART), (330, S.COLD), (460, S.CLOVER)):
        svg.line(x, 350, x, 420, S.TEXT, sw=4)
        svg.path("M%d 352 Q%d 300 %d 352 Q%d 342 %d 352Z" % (x - 44, x, x + 44, x, x - 44), c, sw=3)
    rain_lines(svg, SCENE_W, SCENE_H, 8, count=34)
    svg.rect(0, 0, SCENE_W, SCENE_H, None, r=16, stroke=S.darker(S.lighter(S.SPADE, 0.5)), sw=4)
    return svg


GO_OUT_FRAME = (70, 150, SCENE_W, SCENE_H)       # where the park or the city picture goes


def go_out_window():
    """The go-out window (900 x 1100): a frame for the destination, room for the wait and
    the price below it."""
    svg = Svg(900, 1100)
    card(svg, 10, 10, 874, 1074, S.lighter(S.CLOVER, 0.2), strip_h=110)
    x, y, w, h = GO_OUT_FRAME
    svg.rect(x - 16, y - 16, w + 32, h + 32, S.WOOD, r=28, sw=4)
    svg.rect(x - 4, y - 4, w + 8, h + 8, S.lighter(S.COLD, 0.6), r=18, stroke=S.darker(S.WOOD), sw=3)
    # the wait and the price sit on these two soft pills
    svg.rect(120, 700, 660, 110, S.lighter(S.COLD, 0.75), r=55, stroke=S.lighter(S.COLD, 0.3), sw=3)
    svg.rect(120, 840, 660, 110, S.lighter(S.HEART, 0.75), r=55, stroke=S.lighter(S.HEART, 0.3), sw=3)
    svg.circle(190, 755, 34, S.CARD, stroke=S.darker(S.COLD, 0.9), sw=4)      # a clock face
    svg.curve("M190 735 v20 l14 10", S.TEXT, sw=4)
    S.heart(svg, 190, 895, 56, sw=3)
    # a little umbrella by the title
    svg.line(120, 60, 120, 96, S.WOOD_D, sw=5)
    svg.path("M80 64 Q120 12 160 64 Q140 56 120 64 Q100 56 80 64Z", S.lighter(S.HEART, 0.2), sw=3)
    return svg


# ---------------------------------------------------------------------------------------
# the last ending's three pages (900 x 1200)

def page_frame(svg, top, bottom):
    svg.rect(10, 10, 880, 1180, S.CARD, r=24, stroke=S.RIM, sw=6)
    svg.rect(40, 40, 820, 1120, (top, bottom), r=16, stroke=None)


def ending_page(page):
    svg = Svg(900, 1200)
    if page == 0:
        # a rainy night at home: the character at the window, remembering every outing
        page_frame(svg, S.lighter(S.NIGHT, 0.25), S.lighter(S.NIGHT, 0.45))
        svg.rect(190, 140, 520, 520, S.WOOD, r=40, sw=5)
        svg.rect(214, 164, 472, 472, (S.lighter(S.SPADE, 0.2), S.lighter(S.SPADE, 0.45)), r=28,
                 stroke=S.darker(S.WOOD))
        rain_lines_box(svg, 230, 180, 440, 440, 6)
        svg.line(450, 164, 450, 636, S.WOOD, sw=12)
        svg.line(214, 400, 686, 400, S.WOOD, sw=12)
        svg.rect(40, 820, 820, 340, S.lighter(S.WOOD, 0.1), r=0, stroke=None)
        svg.circle(720, 760, 120, S.ACCENT, stroke=None, opacity=0.25)        # a warm lamp
        svg.rect(696, 700, 48, 130, S.WOOD_D, r=12, sw=3)
        svg.path("M660 700 L780 700 L750 620 L690 620Z", S.ACCENT, sw=4)
        S.character(svg, 420, 910, 380, "char_101/0")
        # memories floating up
        for i, (x, y) in enumerate(((140, 720), (250, 640), (620, 560), (740, 470), (130, 470))):
            [lambda: S.heart(svg, x, y, 50, sw=3), lambda: S.leaf(svg, x, y, 50, -60, sw=3),
             lambda: S.star(svg, x, y, 26, sw=3), lambda: S.drop(svg, x, y, 56, S.HOT, sw=3),
             lambda: S.flower(svg, x, y, 26, S.LILAC, sw=3)][i]()
    elif page == 1:
        # the rain stops: outside with the umbrella under a rainbow
        page_frame(svg, S.lighter(S.COLD, 0.3), S.lighter(S.COLD, 0.75))
        for i, c in enumerate((S.HEART, S.HOT, S.ACCENT, S.CLOVER, S.COLD, S.SPADE)):
            svg.path("M%d 760 A%d %d 0 0 1 %d 760" % (90 + i * 26, 360 - i * 26, 360 - i * 26, 810 - i * 26),
                     None, stroke=S.lighter(c, 0.3), sw=26)
        S.cloud(svg, [(150, 740, 60), (220, 720, 70), (290, 750, 56)], S.WHITE)
        S.cloud(svg, [(640, 750, 56), (710, 720, 70), (780, 748, 58)], S.WHITE)
        svg.path("M40 880 Q450 800 860 880 V1160 H40Z", S.lighter(S.CLOVER, 0.35),
                 stroke=S.darker(S.lighter(S.CLOVER, 0.35), 0.9))
        svg.ellipse(600, 1020, 130, 30, S.lighter(S.COLD, 0.2), sw=3)          # a puddle
        S.character(svg, 420, 1050, 360, "123/0")
        svg.line(560, 780, 560, 980, S.WOOD_D, sw=8)
        svg.path("M430 800 Q560 660 690 800 Q645 780 600 800 Q560 780 520 800 Q475 780 430 800Z",
                 S.lighter(S.HEART, 0.2), sw=4)
        for x, y in ((160, 200), (720, 260), (460, 160)):
            S.sparkle(svg, x, y, 24, S.WHITE)
    else:
        # home at night: both rooms lit, the character waving, stars over the roof
        page_frame(svg, S.lighter(S.NIGHT, 0.1), S.lighter(S.SPADE, 0.25))
        for x, y, r in ((120, 140, 10), (260, 90, 7), (420, 170, 9), (600, 110, 11), (760, 190, 8),
                        (700, 330, 7), (160, 330, 8)):
            S.star(svg, x, y, r * 1.6, S.ACCENT, sw=2.5)
        svg.path("M720 116 A64 64 0 1 0 720 244 A76 76 0 0 1 720 116Z",
                 S.lighter(S.ACCENT, 0.5), sw=4)                             # moon
        svg.path("M40 1000 Q450 940 860 1000 V1160 H40Z", S.lighter(S.CLOVER, 0.1),
                 stroke=S.darker(S.CLOVER, 0.9))
        # the little two-level house
        svg.rect(250, 560, 400, 460, S.WALL1, r=24, sw=5)
        svg.path("M210 580 L450 360 L690 580Z", S.HOT, sw=5)
        svg.rect(330, 620, 240, 150, S.ACCENT, r=20, sw=4)                    # upper room lit
        svg.line(450, 620, 450, 770, S.WOOD, sw=8)
        svg.rect(300, 820, 150, 130, S.ACCENT, r=20, sw=4)                    # lower room lit
        svg.rect(490, 830, 110, 190, S.WOOD, r=18, sw=4)                      # door
        svg.circle(580, 930, 8, S.ACCENT, sw=2)
        svg.circle(450, 470, 36, S.lighter(S.COLD, 0.3), sw=4)                # attic window
        S.character(svg, 392, 774, 136, "bye/1")
        for x, y in ((200, 880), (700, 860)):
            S.cloud(svg, [(x - 30, y, 36), (x + 30, y, 36), (x, y - 30, 42)], S.CLOVER)
            svg.rect(x - 8, y + 20, 16, 90, S.WOOD_D, r=6, sw=3)
        S.heart(svg, 450, 300, 60, sw=3)
        S.sparkle(svg, 240, 440, 20)
        S.sparkle(svg, 660, 440, 16)
    return svg


def rain_lines_box(svg, x, y, w, h, seed):
    r = S.rng(seed)
    d = "".join("M%s %sl-8 %s" % (S.n(x + r.uniform(20, w - 20)), S.n(y + r.uniform(10, h - 40)),
                                  S.n(r.uniform(20, 34))) for _ in range(22))
    svg.curve(d, S.WHITE, sw=4, opacity=0.6)


def build():
    umbrella().write(os.path.join(SECOND, "umbrella.svg"))
    for on in (0, 1):
        switch(on).write(os.path.join(SECOND, "switch", "%d.svg" % on))
    watering_can().write(os.path.join(SECOND, "wateringcan.svg"))
    purifier().write(os.path.join(SECOND, "purifier.svg"))
    purifier_window().write(os.path.join(SECOND, "purifierwindow.svg"))
    for k in range(10):
        goods_desk(k).write(os.path.join(SECOND, "goods", "%d.svg" % k))
    for k in range(9):
        souvenir_icon(k).write(os.path.join(SECOND, "goods", "item", "%d.svg" % k))
    go_out_window().write(os.path.join(SECOND, "goout", "window.svg"))
    park().write(os.path.join(SECOND, "goout", "park.svg"))
    city().write(os.path.join(SECOND, "goout", "city.svg"))
    for p in range(3):
        ending_page(p).write(os.path.join(SECOND, "ending", "%d.svg" % p))


if __name__ == "__main__":
    build()
