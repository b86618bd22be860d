"""First room things: the ladder, the winter scarf, the food delivery (dishes, menu cards,
coupon cards, stamps, the delivery picture and the empty dish)."""

import math
import os

import style as S
from style import Svg

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")
FIRST = os.path.join(PIC, "rooms", "first")
DELIVERY = os.path.join(FIRST, "delivery")

# Menu 1 is the sweet cafe, menu 2 the diner.
MENU_COLOURS = [S.HOT, S.COLD]


def ladder():
    """The top of the ladder standing in the floor hatch (240 x 420)."""
    svg = Svg(240, 420)
    wood, dark = S.WOOD, S.WOOD_D
    for y in range(70, 400, 66):
        svg.rect(40, y, 160, 20, wood, r=10, sw=3)
    for x in (24, 190):
        svg.rect(x, 20, 26, 400, (S.lighter(wood, 0.2), wood), r=13, stroke=S.darker(wood))
        svg.circle(x + 13, 22, 16, dark, sw=3)
    return svg


def scarf():
    """The winter scarf hanging on a peg (220 x 300)."""
    svg = Svg(220, 300)
    main, band = S.HOT, S.CARD
    svg.rect(90, 8, 40, 22, S.WOOD_D, r=10, sw=3)                      # peg
    svg.path("M60 40 Q110 14 160 40 L168 70 Q110 50 52 70Z", main, sw=3)
    # two tails, the left one longer
    for x0, top, bot, tilt in ((56, 60, 262, -6), (122, 62, 222, 8)):
        svg.path("M%d %d L%d %d Q%d %d %d %d L%d %dZ" % (
            x0, top, x0 + tilt, bot, x0 + tilt + 22, bot + 6, x0 + tilt + 44, bot,
            x0 + 44, top), main, sw=3)
        for k in range(3):
            y = top + 40 + k * 46
            if y + 16 < bot:
                frac = (y - top) / float(bot - top)
                svg.rect(x0 + tilt * frac + 2, y, 40, 16, band, r=4, stroke=S.darker(main, 0.9), sw=2)
        for k in range(5):
            x = x0 + tilt + 6 + k * 8
            svg.line(x, bot + 4, x, bot + 22, S.darker(main, 0.9), sw=4)
    svg.circle(96, 52, 5, band, stroke=None)
    svg.circle(124, 50, 5, band, stroke=None)
    return svg


# ---------------------------------------------------------------------------------------
# dishes (260 x 220): items 1..8 are files 0..7

def plate(svg, cx=130, cy=150, rx=112, ry=44, colour=S.CARD):
    svg.shadow(cx, cy + 22, rx * 0.95, 14)
    svg.ellipse(cx, cy, rx, ry, colour, sw=3)
    svg.ellipse(cx, cy, rx * 0.7, ry * 0.62, None, stroke=S.darker(colour, 0.92), sw=2.5)


def bowl(svg, cx, cy, w, colour, fill):
    svg.shadow(cx, cy + w * 0.5 + 6, w * 0.9, 12)
    svg.ellipse(cx, cy, w, w * 0.28, fill, stroke=S.darker(fill))
    svg.path("M%s %s A%s %s 0 0 0 %s %sZ" % (S.n(cx - w), S.n(cy), S.n(w), S.n(w * 0.62),
                                             S.n(cx + w), S.n(cy)), colour, stroke=S.darker(colour))
    svg.rect(cx - w * 0.32, cy + w * 0.52, w * 0.64, 14, colour, r=7, stroke=S.darker(colour))


def dish(item):
    svg = Svg(260, 220)
    if item == 1:     # toast with jam
        plate(svg)
        svg.path("M72 150 L72 96 Q72 62 104 62 L156 62 Q188 62 188 96 L188 150Z", S.lighter(S.WOOD, 0.1))
        svg.path("M84 144 L84 100 Q84 76 108 76 L152 76 Q176 76 176 100 L176 144Z", S.CREAM,
                 stroke=S.darker(S.CREAM, 0.92), sw=2)
        svg.path("M100 110 q30 -24 60 0 q-6 22 -30 22 q-24 0 -30 -22Z", S.HEART, sw=2.5)
        S.heart(svg, 196, 88, 22, sw=2)
    elif item == 2:   # pancakes
        plate(svg)
        for i in range(3):
            y = 140 - i * 22
            svg.ellipse(130, y, 82, 22, S.lighter(S.WOOD, 0.15), sw=3)
            svg.ellipse(130, y - 6, 78, 16, S.lighter(S.WOOD, 0.45), stroke=None)
        svg.path("M62 90 q68 -30 136 0 q-6 18 -12 10 q-4 20 -12 4 q-40 14 -80 0 q-8 18 -14 -2 q-12 6 -18 -12Z",
                 "#E8A35A", sw=2.5)
        svg.rect(114, 66, 32, 20, S.lighter(S.ACCENT, 0.4), r=5, sw=2.5)
    elif item == 3:   # omelette rice with a ketchup heart
        plate(svg)
        svg.path("M50 146 Q52 80 130 76 Q208 80 210 146 Q130 164 50 146Z", S.ACCENT, sw=3)
        svg.path("M70 136 Q130 146 190 136", S.darker(S.ACCENT, 0.92), stroke=S.darker(S.ACCENT, 0.92), sw=2.5)
        S.heart(svg, 130, 108, 44, "#E8626A", sw=2.5)
        S.leaf(svg, 188, 150, 20, -30, sw=2)
    elif item == 4:   # strawberry shortcake
        plate(svg)
        svg.path("M70 150 L70 96 L190 78 L190 150Z", S.CARD, sw=3)
        svg.rect(70, 112, 120, 12, S.lighter(S.WOOD, 0.2), r=0, stroke=None)
        svg.rect(70, 132, 120, 12, S.lighter(S.WOOD, 0.2), r=0, stroke=None)
        svg.path("M70 150 L70 96 L190 78 L190 150Z", None, stroke=S.darker(S.CARD), sw=3)
        svg.circle(156, 72, 16, "#E8626A", sw=2.5)
        S.leaf(svg, 156, 58, 12, -60, sw=2)
        S.leaf(svg, 156, 58, 12, -120, sw=2)
        svg.circle(100, 84, 10, S.CARD, sw=2)
    elif item == 5:   # two rice balls
        plate(svg)
        for cx in (92, 168):
            svg.path("M%d 150 Q%d 150 %d 130 Q%d 68 %d 68 Q%d 68 %d 130 Q%d 150 %d 150Z" % (
                cx - 20, cx - 48, cx - 48, cx - 20, cx, cx + 20, cx + 48, cx + 48, cx + 20),
                S.CARD, sw=3)
            svg.rect(cx - 20, 118, 40, 34, "#4B5A4E", r=6, sw=2.5)
        svg.circle(130, 164, 8, S.lighter(S.HEART, 0.3), sw=2)
    elif item == 6:   # a noodle bowl
        bowl(svg, 130, 104, 100, S.lighter(S.COLD, 0.2), "#F4D9A8")
        svg.curve("M62 104 q20 10 40 0 t40 0 t40 0", "#E8C27A", sw=5)
        svg.ellipse(98, 96, 22, 14, S.CARD, sw=2.5)
        svg.circle(98, 96, 8, S.ACCENT, stroke=None)
        svg.circle(160, 96, 16, S.CARD, sw=2.5)
        svg.curve("M160 88 a6 6 0 1 1 -6 8", S.HEART, sw=3)
        S.leaf(svg, 128, 92, 16, -20, sw=2)
        S.steam(svg, 110, 64, 44, S.lighter(S.COLD, 0.1), sw=4, opacity=0.9)
        S.steam(svg, 150, 64, 44, S.lighter(S.COLD, 0.1), sw=4, opacity=0.9)
    elif item == 7:   # curry and rice
        plate(svg)
        svg.path("M46 146 Q48 92 120 90 Q140 110 130 158 Q80 160 46 146Z", S.CARD, sw=3)
        svg.path("M120 90 Q200 86 214 146 Q170 162 128 158 Q142 116 120 90Z", "#E0A048", sw=3)
        svg.rect(154, 112, 18, 16, "#F09A5A", r=5, sw=2)
        svg.rect(182, 126, 16, 14, S.lighter(S.ACCENT, 0.3), r=5, sw=2)
        svg.rect(146, 138, 16, 14, "#F09A5A", r=5, sw=2)
    else:             # item 8: the party pizza
        svg.shadow(130, 176, 116, 18)
        svg.ellipse(130, 140, 118, 56, S.lighter(S.WOOD, 0.1), sw=3)
        svg.ellipse(130, 136, 102, 46, "#F2B26A", stroke="#D98E4B", sw=3)
        svg.ellipse(130, 134, 94, 40, S.lighter(S.ACCENT, 0.35), stroke=None)
        for (x, y) in ((90, 124), (150, 118), (118, 146), (176, 140), (70, 142), (136, 98)):
            svg.ellipse(x, y, 12, 8, "#E8626A", sw=2)
        for (x, y) in ((110, 116), (168, 126), (92, 150), (150, 152)):
            S.leaf(svg, x, y, 12, -30, sw=1.8)
        svg.curve("M130 94 L130 176 M40 136 L220 136", S.darker(S.lighter(S.ACCENT, 0.35), 0.85), sw=2.5)
        S.star(svg, 212, 56, 14, sw=2.5)
        S.sparkle(svg, 46, 64, 10, S.ACCENT)
    return svg


# ---------------------------------------------------------------------------------------
# menu cards, coupon cards, stamps

def card(svg, x, y, w, h, strip, strip_h=70):
    """A cream card with a darker rim and a title strip."""
    svg.rect(x + 6, y + 10, w, h, "#000", r=24, stroke=None, opacity=0.14)
    svg.rect(x, y, w, h, S.CARD, r=24, stroke=S.RIM, sw=6)
    svg.path("M%s %s h%s a21 21 0 0 1 21 21 v%s h%s v%s a21 21 0 0 1 21 -21Z" % (
        S.n(x + 24), S.n(y + 3), S.n(w - 48), S.n(strip_h - 24), S.n(-(w - 6)), S.n(-(strip_h - 24))),
        strip, stroke=None)
    svg.line(x + 3, y + strip_h, x + w - 3, y + strip_h, S.darker(strip, 0.9), sw=3)
    svg.rect(x, y, w, h, None, r=24, stroke=S.RIM, sw=6)


def emblem(svg, menu, cx, cy, s=1.0):
    svg.open("translate(%s %s) scale(%s)" % (S.n(cx), S.n(cy), S.n(s)))
    colour = MENU_COLOURS[menu]
    svg.circle(0, 0, 44, S.lighter(colour, 0.7), stroke=S.lighter(colour, 0.2), sw=3)
    if menu == 0:
        svg.curve("M22 -2 a10 10 0 0 1 0 20", S.darker(colour), sw=5)
        svg.rect(-26, -12, 50, 40, colour, r=12, sw=3)
        S.heart(svg, 0, 8, 20, S.CARD, sw=2, highlight=False)
        S.steam(svg, -8, -18, 20, S.darker(colour, 0.9), sw=4, opacity=1)
        S.steam(svg, 8, -18, 20, S.darker(colour, 0.9), sw=4, opacity=1)
    else:
        svg.ellipse(0, 4, 32, 8, "#F4D9A8", sw=3)
        svg.path("M-32 4 A32 24 0 0 0 32 4Z", colour, sw=3)
        svg.line(10, -28, -4, 6, S.WOOD_D, sw=4)
        svg.line(20, -26, 4, 6, S.WOOD_D, sw=4)
        S.steam(svg, -14, -6, 20, S.darker(colour, 0.9), sw=4, opacity=1)
    svg.close()


def menu_card(menu):
    """The sign of a delivery menu (360 x 240): its colour and emblem."""
    svg = Svg(360, 240)
    colour = MENU_COLOURS[menu]
    card(svg, 10, 10, 334, 214, colour, strip_h=60)
    emblem(svg, menu, 177, 150, 1.6)
    for dx in (-120, 120):
        if menu == 0:
            S.heart(svg, 177 + dx, 150, 30, S.lighter(S.HEART, 0.2), sw=2.5)
        else:
            S.drop(svg, 177 + dx, 150, 40, S.COLD, sw=2.5)
    return svg


COUPON_SLOTS = [(140 + i * 120, 200 + j * 112) for j in range(2) for i in range(5)]


def coupon_card(menu):
    """A stamp card of ten stamps (760 x 420)."""
    svg = Svg(760, 420)
    colour = MENU_COLOURS[menu]
    card(svg, 10, 10, 734, 394, colour, strip_h=84)
    emblem(svg, menu, 80, 52, 0.9)
    for x, y in COUPON_SLOTS:
        svg.circle(x, y, 44, S.lighter(colour, 0.85), stroke=S.lighter(colour, 0.3), sw=4)
        svg.circle(x, y, 34, None, stroke=S.lighter(colour, 0.55), sw=3)
    # the tenth slot is the free meal
    x, y = COUPON_SLOTS[-1]
    S.star(svg, x, y, 18, S.lighter(S.ACCENT, 0.4), stroke=S.lighter(S.ACCENT, 0.0), sw=2.5)
    return svg


def stamp(menu):
    """One stamp (96 x 96) that sits on a slot of the card."""
    svg = Svg(96, 96)
    colour = S.darker(MENU_COLOURS[menu], 0.9)
    svg.circle(48, 48, 40, S.lighter(colour, 0.75), stroke=colour, sw=4, opacity=0.95)
    svg.circle(48, 48, 30, None, stroke=colour, sw=3)
    if menu == 0:
        S.heart(svg, 48, 50, 34, colour, stroke=None, highlight=False)
    else:
        svg.path(S.drop_d(48, 48, 40), colour, stroke=None)
    return svg


def complete_mark():
    """The rosette that shows a full card (280 x 280)."""
    svg = Svg(280, 280)
    svg.path("M100 180 L78 262 Q92 250 108 256 Q116 266 126 270 L146 190Z", S.HEART, sw=3)
    svg.path("M180 180 L202 262 Q188 250 172 256 Q164 266 154 270 L134 190Z", S.COLD, sw=3)
    for i in range(20):
        # a scalloped rim
        a = math.radians(i * 18)
        svg.circle(140 + 98 * math.cos(a), 124 + 98 * math.sin(a), 18, S.ACCENT, sw=3)
    svg.circle(140, 124, 98, S.ACCENT, stroke=None)
    svg.circle(140, 124, 84, S.lighter(S.ACCENT, 0.5), stroke=S.darker(S.ACCENT, 0.9), sw=4)
    svg.circle(140, 124, 70, None, stroke=S.ACCENT, sw=3)
    S.heart(svg, 140, 128, 80, sw=3)
    S.sparkle(svg, 94, 76, 12)
    S.sparkle(svg, 190, 170, 9)
    return svg


# ---------------------------------------------------------------------------------------
# the delivery picture and the empty dish

def delivery_picture():
    """Shown when a meal arrives (900 x 900): the character at its little table."""
    svg = Svg(900, 900)
    svg.rect(10, 10, 880, 880, S.CARD, r=24, stroke=S.RIM, sw=6)
    svg.rect(40, 40, 820, 820, (S.lighter(S.WALL1, 0.3), S.WALL1), r=16, stroke=None)
    # a window with rain behind
    svg.rect(520, 90, 260, 230, S.WOOD, r=20, sw=4)
    svg.rect(540, 110, 220, 190, (S.lighter(S.COLD, 0.2), S.lighter(S.COLD, 0.55)), r=12,
             stroke=S.darker(S.COLD, 0.85))
    for x, y in ((580, 150), (650, 200), (720, 140), (600, 250), (700, 260)):
        svg.curve("M%d %d l-6 22" % (x, y), S.WHITE, sw=4, opacity=0.8)
    svg.rect(40, 640, 820, 220, S.lighter(S.WOOD, 0.2), r=0, stroke=None)
    svg.line(40, 640, 860, 640, S.WOOD, sw=4)
    # the character behind the table
    S.character(svg, 330, 700, 360, "123/0")
    # the table and a steaming meal
    svg.shadow(450, 840, 300, 20)
    svg.rect(160, 680, 580, 40, S.WOOD, r=20, sw=4)
    svg.rect(220, 716, 24, 120, S.WOOD_D, r=10, sw=3)
    svg.rect(656, 716, 24, 120, S.WOOD_D, r=10, sw=3)
    svg.ellipse(470, 668, 130, 30, S.CARD, sw=3)
    bowl(svg, 470, 630, 90, S.lighter(S.HOT, 0.2), "#F4D9A8")
    S.steam(svg, 440, 590, 60, S.darker(S.WALL1, 0.86), sw=6, opacity=0.9)
    S.steam(svg, 500, 590, 60, S.darker(S.WALL1, 0.86), sw=6, opacity=0.9)
    # hearts of joy
    for x, y, s in ((190, 300, 50), (560, 440, 40), (640, 370, 30), (130, 420, 30)):
        S.heart(svg, x, y, s, sw=3)
    S.sparkle(svg, 460, 360, 18, S.ACCENT)
    return svg


def empty_dish():
    """The dish left on the table after the meal (200 x 120)."""
    svg = Svg(200, 120)
    svg.shadow(100, 96, 88, 12)
    svg.ellipse(100, 76, 90, 34, S.CARD, sw=3)
    svg.ellipse(100, 76, 62, 22, None, stroke=S.darker(S.CARD, 0.92), sw=2.5)
    for x, y in ((84, 70), (110, 82), (124, 68), (96, 86)):
        svg.circle(x, y, 3.5, S.lighter(S.WOOD, 0.1), stroke=None)
    svg.curve("M40 44 q30 30 70 36", S.darker(S.CARD, 0.8), sw=6)     # spoon handle
    svg.ellipse(118, 82, 14, 9, S.darker(S.CARD, 0.92), stroke=S.darker(S.CARD, 0.8), sw=2.5)
    return svg


def build():
    ladder().write(os.path.join(FIRST, "ladder.svg"))
    scarf().write(os.path.join(PIC, "rooms", "scarf.svg"))
    for item in range(1, 9):
        dish(item).write(os.path.join(DELIVERY, "food", "%d.svg" % (item - 1)))
    for menu in range(2):
        menu_card(menu).write(os.path.join(DELIVERY, "menu", "%d.svg" % menu))
        coupon_card(menu).write(os.path.join(DELIVERY, "coupon", "%d.svg" % menu))
        stamp(menu).write(os.path.join(DELIVERY, "stamp", "%d.svg" % menu))
    complete_mark().write(os.path.join(DELIVERY, "complete.svg"))
    delivery_picture().write(os.path.join(DELIVERY, "arrived.svg"))
    empty_dish().write(os.path.join(DELIVERY, "emptydish.svg"))


if __name__ == "__main__":
    build()
