"""The last ending: fifteen pages looking back over everything, from the first rainy day in
the empty attic to the thank-you at the end ("endLast1" ... "endLast15").

    python3 tools/art/endings_last.py  -> content/pictures/endings/endLast<n>.svg
"""

from __future__ import annotations

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from ending_kit import *  # noqa: E402,F401,F403
import endings as E  # noqa: E402
import help_pages as hp  # noqa: E402
from artkit import CURRENCY, Embed, pointer_hand  # noqa: E402

GOLD = ACCENT


def attic(svg, tint: float = 0.0):
    """The attic under the roof: sloping plank ceiling, the skylight with rain, the floor."""
    wall(svg, WALL1)
    roof = lighter(WOOD_LIGHT, 0.25)
    svg.add(path(f"M0 0H{W}V220L{W / 2} 60L0 220Z", fill=roof))
    for x in range(-200, W + 200, 120):
        svg.add(line(x, 0, W / 2 + (x - W / 2) * 0.25, 60 + 0, darker(roof, 0.1), 3, 0.6))
    svg.add(path(f"M0 230L{W / 2} 70L{W} 230", None, WOOD_DARK, 26))
    svg.add(path(rrect_d(600, 250, 220, 170, 20), fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=4))
    svg.add(path(rrect_d(616, 266, 188, 138, 12), fill=svg.linear([(0, lighter(COLD, 0.1)), (1, lighter(COLD, 0.5))])))
    rain(svg, (630, 270, 160, 110), 4, 16, WHITE, 0.8)
    svg.add(line(710, 266, 710, 404, WOOD_DARK, 8))
    floor(svg, 880)
    if tint:
        night(svg, tint)


def vignette(svg, cx, cy, r, colour, draw):
    """A round picture-in-picture with a soft rim, for a page of small memories."""
    svg.add(circle(cx + 4, cy + 10, r, fill="#000000", opacity=0.12))
    svg.add(circle(cx, cy, r + 12, fill=WHITE, stroke=darker(colour, 0.15), sw=5))
    with Embed(svg, "") as e:
        e.add(circle(cx, cy, r, fill=lighter(colour, 0.55)))
        draw(e)
    # a ring laid over the picture's edge so that what is drawn stays inside
    svg.add(path(f"M{f(cx - r - 12)} {f(cy)}a{f(r + 12)} {f(r + 12)} 0 1 0 {f(2 * r + 24)} 0a{f(r + 12)} {f(r + 12)} 0 1 0 {f(-2 * r - 24)} 0Z"
                 f"M{f(cx - r)} {f(cy)}a{f(r)} {f(r)} 0 1 1 {f(2 * r)} 0a{f(r)} {f(r)} 0 1 1 {f(-2 * r)} 0Z", fill=WHITE, extra=' fill-rule="evenodd"'))
    svg.add(circle(cx, cy, r + 12, fill=None, stroke=darker(colour, 0.15), sw=5))
    svg.add(circle(cx, cy, r, fill=None, stroke=lighter(colour, 0.2), sw=4))


def page_bg(svg, colour):
    sky(svg, lighter(colour, 0.75), lighter(colour, 0.55))
    for i, (x, y) in enumerate(((120, 140), (820, 200), (160, 1000), (840, 1060), (480, 110))):
        svg.add(path(drop_d(x, y, 26, 36), fill=WHITE, opacity=0.6))


# ---------------------------------------------------------------- pages


def endLast1():
    """The first day: an empty attic, rain on the skylight, a little bundle."""
    svg = page()
    attic(svg, 0.18)
    cx, bottom, h = 420, 1060, 330
    who(svg, Look(blush=0.2, eyes="dot", eye_drop=6, mouth="flat", arms=(74, 74)), cx, bottom, h)
    # its bundle, tied with a ribbon
    bx, by = 640, 1050
    svg.add(shadow(bx, by + 4, 70, 10))
    svg.add(path(f"M{bx - 70} {by}Q{bx - 80} {by - 90} {bx} {by - 100}Q{bx + 80} {by - 90} {bx + 70} {by}Z", fill=lighter(HOOD, 0.2), stroke=darker(HOOD, 0.3), sw=4))
    svg.add(path(f"M{bx - 20} {by - 96}l-30 -30l40 10l30 -20l-10 40Z", fill=HEART, stroke=darker(HEART, 0.3), sw=3))
    for x, y in ((140, 480), (240, 600)):
        svg.add(path(drop_d(x, y, 20, 28), fill=COLD, opacity=0.4))
    return finish(svg, e_star, GOLD)


def endLast2():
    """You said hello: a tap, a balloon, the character jumps."""
    svg = page()
    attic(svg)
    cx, bottom, h = 420, 1070, 360
    who(svg, Look(blush=0.5, eyes="shine", mouth="open", arms=(20, 20)), cx, bottom, h)
    sweat(svg, cx + 150, 770, 38)
    for ang in (-60, -30, 0):
        a = math.radians(ang - 90)
        svg.add(line(cx + 150 * math.cos(a) * 1.1, 680 + 150 * math.sin(a), cx + 190 * math.cos(a) * 1.1, 680 + 190 * math.sin(a), ACCENT, 8))
    speech(svg, 700, 620, 260, 120, (0.6, 1.9), "heart")
    for e in pointer_hand(760, 880, 150):
        svg.add(e)
    return finish(svg, e_star, GOLD)


def endLast3():
    """Gathering the rain, drop by drop."""
    svg = page()
    attic(svg)
    hp.jar(svg, 660, 1080, 250, 330, 0.7)
    cx, bottom, h = 330, 1080, 350
    who(svg, Look(blush=0.6, eyes="shine", mouth="smile", arms=(60, -40)), cx, bottom, h)
    hx, hy = hand(cx, bottom, h, 1, -40)
    svg.add(path(drop_d(hx + 10, hy - 80, 44, 58), fill=COLD, stroke=darker(COLD), sw=3))
    for x, y, s, kind in ((560, 560, 60, "cold_rain"), (700, 500, 54, "hot_rain"), (800, 600, 48, "cold_rain"), (620, 420, 40, "cold_rain")):
        for e in CURRENCY[kind](x, y, s):
            svg.add(e)
    return finish(svg, e_star, GOLD)


def endLast4():
    """The room fills up: a shelf, a bed, a desk."""
    svg = page()
    wall(svg, WALL1, "drops")
    E.window(svg, 110, 150, 260, 240, lighter(COLD, 0.35), lighter(COLD, 0.7), "rain", seed=8)
    place_picture(svg, "UI/Roomup/back_book(210x150)/6", 520, 190, 1.6)
    floor(svg, 800)
    stand_picture(svg, "UI/Roomup/back_desk(240x240)/4", 740, 930, 330)
    stand_picture(svg, "UI/Roomup/head_bed(400x260)/3", 280, 1000, 480)
    svg.add(ellipse(560, 1080, 250, 56, fill=lighter(HEART, 0.6), stroke=lighter(HEART, 0.2), sw=5))
    who(svg, HAPPY, 560, 1110, 280)
    sparkles(svg, [(440, 160, 16), (880, 560, 14), (130, 560, 12)], GOLD)
    return finish(svg, e_star, GOLD)


def endLast5():
    """A ladder down to a whole new room."""
    svg = page()
    # the attic at the top, the new room opening out under its floor
    wall(svg, WALL1, "drops")
    svg.add(rect(0, 400, W, H, 0, fill=svg.linear([(0, lighter(WALL2, 0.1)), (1, WALL2)])))
    E.window(svg, 620, 560, 220, 200, lighter(COLD, 0.3), lighter(COLD, 0.7), "rain", seed=12, curtains=lighter(CLOVER, 0.45))
    floor(svg, 1010, lighter(WOOD_LIGHT, 0.3))
    stand_picture(svg, "rooms/second/umbrella", 800, 1080, 120)
    svg.add(ellipse(560, 1100, 200, 40, fill=lighter(CLOVER, 0.5), stroke=lighter(CLOVER, 0.1), sw=4))
    # the attic floor, cut open where the hatch is
    fl = lighter(WOOD_LIGHT, 0.1)
    svg.add(rect(-10, 300, 270, 110, 0, fill=fl, stroke=darker(fl, 0.3), sw=4))
    svg.add(rect(500, 300, W, 110, 0, fill=fl, stroke=darker(fl, 0.3), sw=4))
    for x in (60, 160, 600, 720, 840):
        svg.add(line(x, 304, x, 406, darker(fl, 0.12), 3))
    stand_picture(svg, "UI/Roomup/head_shelf(230x230)/3", 760, 304, 200)
    glow(svg, 380, 620, 300, ACCENT, 0.45)
    for x in (290, 470):
        svg.add(line(x, 200, x + (x - 380) * 0.2, 1060, darker(HOT, 0.2), 22))
    for y in range(250, 1060, 90):
        t = (y - 200) / 860
        svg.add(line(290 - 18 * t, y, 470 + 18 * t, y, darker(HOT, 0.2), 22))
        svg.add(line(290 - 18 * t, y, 470 + 18 * t, y, HOT, 14))
    for x in (290, 470):
        svg.add(line(x, 200, x + (x - 380) * 0.2, 1060, HOT, 14))
    who(svg, Look(blush=0.6, eyes="shine", mouth="open", arms=(-10, 60)), 380, 800, 300)
    sparkles(svg, [(600, 900, 18), (160, 700, 14), (760, 470, 12)], GOLD)
    return finish(svg, e_star, GOLD)


def endLast6():
    """Cooking, watering the flower, sleeping well."""
    svg = page()
    page_bg(svg, mix(CLOVER, COLD, 0.4))

    def cook(e):
        place_picture(e, "UI/Roomdown/back_gasrange(210x200)/5", 320 - 130, 150, 1.25)
        steam(e, 290, 200, 60)

    def bloom(e):
        place_picture(e, "UI/Roomdown/head_flowerseed(100x170)/10", 650 - 110, 460, 1.6)
        with Embed(e, "translate(740 560) rotate(-25)") as w:
            place_picture(w, "rooms/second/wateringcan", -90, -60, 0.8)

    def sleep(e):
        place_picture(e, "UI/Roomup/head_bed(400x260)/4", 320 - 180, 790, 0.9)
        who(e, ch_sleep(), 330, 930, 150)

    vignette(svg, 320, 300, 190, COLD, cook)
    vignette(svg, 650, 600, 180, CLOVER, bloom)
    vignette(svg, 320, 910, 190, LILAC, sleep)
    return finish(svg, e_star, GOLD)


def ch_sleep():
    return Look(blush=0.35, eyes="sleep", mouth="flat", arms=(74, 74), zs=2)


def cat(svg, cx, bottom, s=1.0):
    c = lighter(WOOD_LIGHT, 0.35)
    edge = darker(c, 0.35)
    svg.add(path(f"M{f(cx + 60 * s)} {f(bottom - 20 * s)}q{f(60 * s)} {f(-10 * s)} {f(50 * s)} {f(-70 * s)}", None, edge, 16 * s))
    svg.add(path(f"M{f(cx + 60 * s)} {f(bottom - 20 * s)}q{f(60 * s)} {f(-10 * s)} {f(50 * s)} {f(-70 * s)}", None, c, 10 * s))
    svg.add(ellipse(cx, bottom - 40 * s, 70 * s, 44 * s, fill=c, stroke=edge, sw=4))
    hx, hy = cx - 40 * s, bottom - 90 * s
    for sd in (-1, 1):
        svg.add(path(f"M{f(hx + sd * 26 * s)} {f(hy - 20 * s)}L{f(hx + sd * 34 * s)} {f(hy - 56 * s)}L{f(hx + sd * 6 * s)} {f(hy - 36 * s)}Z", fill=c, stroke=edge, sw=4))
    svg.add(circle(hx, hy, 40 * s, fill=c, stroke=edge, sw=4))
    for sd in (-1, 1):
        svg.add(path(f"M{f(hx + sd * 16 * s - 7 * s)} {f(hy)}q{f(7 * s)} {f(6 * s)} {f(14 * s)} 0", None, TEXT, 4))
        svg.add(ellipse(hx + sd * 24 * s, hy + 14 * s, 7 * s, 4 * s, fill=HEART, opacity=0.5))
    svg.add(path(f"M{f(hx - 4 * s)} {f(hy + 10 * s)}l{f(4 * s)} {f(4 * s)}l{f(4 * s)} {f(-4 * s)}", None, TEXT, 3))


def endLast7():
    """At the window: milk in the morning, a cat, balloons and an airplane."""
    svg = page()
    wall(svg, WALL1, "drops")
    x, y, w, h = 110, 130, 740, 640
    svg.add(rect(x - 20, y - 20, w + 40, h + 40, 24, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=5))
    svg.add(rect(x, y, w, h, 14, fill=svg.linear([(0, lighter(COLD, 0.3)), (1, lighter(ACCENT, 0.7))])))
    cloud(svg, 300, 300, 0.8)
    cloud(svg, 700, 560, 0.6)
    place_picture(svg, "ambient/airplane", 520, 200, 0.9)
    place_picture(svg, "ambient/balloon", 180, 380, 0.8)
    place_picture(svg, "ambient/balloonR", 560, 420, 0.7)
    svg.add(rect(x - 50, y + h, w + 100, 40, 12, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=4))
    cat(svg, 680, y + h, 1.1)
    milk_bottle(svg, 240, y + h, 150, 1.0)
    floor(svg, 1000)
    who(svg, HAPPY, 460, 1130, 300)
    return finish(svg, e_star, GOLD)


def endLast8():
    """Out to the park, where the leaves fall."""
    svg = page()
    E.autumn_park(svg, 760, 21)
    for x, y, rot, c in ((160, 380, 30, ACCENT), (380, 300, -40, HOT), (700, 420, 60, LEAF_RED), (860, 520, -20, WOOD_LIGHT), (560, 200, 10, ACCENT)):
        leaf(svg, x, y, 50, rot, c)
    cx, bottom, h = 480, 1100, 380
    who(svg, Look(blush=0.8, eyes="happy", mouth="wide_smile", arms=(-40, -40)), cx, bottom, h)
    return finish(svg, e_star, GOLD)


def endLast9():
    """To the city, with its tall roofs."""
    svg = page()
    sky(svg, lighter(COLD, 0.35), lighter(HEART, 0.7))
    for i, (x, w, h) in enumerate(((30, 180, 520), (200, 150, 700), (340, 210, 460), (540, 160, 760), (690, 220, 560))):
        building(svg, x, 980, w, h, E.CITY_COLOURS[i], 0.4, i + 40)
    cloud(svg, 600, 230, 0.8, opacity=0.9)
    svg.add(rect(0, 970, W, H, 0, fill=lighter(TEXT, 0.7)))
    svg.add(path("".join(f"M{x} 1080h70" for x in range(20, W, 140)), None, CARD, 10))
    toy_car(svg, 240, 1030, 0.9, HEART)
    toy_car(svg, 760, 1120, 0.9, CLOVER, True)
    umbrella(svg, 480, 780, 240, COLD, 0.6)
    who(svg, SMILE, 480, 1110, 300)
    return finish(svg, e_star, GOLD)


def endLast10():
    """Over the mountain and down to the sea."""
    svg = page()
    sky(svg, lighter(COLD, 0.3), lighter(COLD, 0.8), 0, 640)
    hp.mountain(svg, 330, 620, 620, 420)
    hp.mountain(svg, 760, 620, 460, 300)
    ground(svg, 560, lighter(CLOVER, 0.2), 20)
    tree(svg, 150, 640, 0.6)
    tree(svg, 820, 620, 0.5)
    svg.add(rect(690, 520, 12, 130, 4, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
    svg.add(path("M640 530h90l22 20l-22 20h-90Z", fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=4))
    # and the sea below
    svg.add(rect(0, 700, W, 200, 0, fill=svg.linear([(0, lighter(SEA, 0.15)), (1, SEA)])))
    waves(svg, 0, 740, W, 3, WHITE, 110, 0.7)
    svg.add(path(f"M-20 880Q200 850 420 890T980 870V{H + 20}H-20Z", fill=SAND))
    svg.add(path("M-20 880Q200 850 420 890T980 870", None, WHITE, 10, 0.85))
    conch(svg, 700, 1040, 130, -10)
    crab(svg, 840, 1110, 0.6, wave=True)
    shell(svg, 170, 1060, 60)
    who(svg, Look(blush=0.7, eyes="shine", mouth="smile", arms=(50, 10)), 420, 1110, 320)
    return finish(svg, e_star, GOLD)


STICKER_ICONS = ["heart", "cold_rain", "hot_rain", "clover", "diamond", "spade"]


def endLast11():
    """Every little thing became a sticker in the album."""
    svg = page()
    page_bg(svg, HEART)
    # the album, open, every place filled
    x, y, w, h = 90, 130, 780, 760
    svg.add(path(rrect_d(x + 8, y + 16, w, h, 30), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(x, y, w, h, 30), fill=lighter(HEART, 0.2), stroke=darker(HEART, 0.3), sw=5))
    svg.add(path(rrect_d(x + 24, y + 24, w / 2 - 30, h - 48, 18), fill=CARD, stroke=RIM, sw=3))
    svg.add(path(rrect_d(x + w / 2 + 6, y + 24, w / 2 - 30, h - 48, 18), fill=CARD, stroke=RIM, sw=3))
    svg.add(line(x + w / 2, y + 20, x + w / 2, y + h - 20, darker(HEART, 0.3), 6))
    n = 0
    colours = [HEART, COLD, HOT, CLOVER, DIAMOND, SPADE, GOLD, LILAC]
    for side in (0, 1):
        for r in range(5):
            for c in range(3):
                if side == 1 and r == 4 and c == 2:
                    continue  # the last place: the sticker is on its way
                cx = x + 90 + side * (w / 2 + 6 - 24) + c * 110
                cy = y + 100 + r * 135
                col = colours[n % len(colours)]
                svg.add(circle(cx, cy + 4, 44, fill="#000000", opacity=0.1))
                svg.add(circle(cx, cy, 44, fill=lighter(col, 0.6), stroke=darker(col, 0.2), sw=4))
                kind = STICKER_ICONS[n % len(STICKER_ICONS)]
                if n % 5 == 4:
                    svg.add(path(star_d(cx, cy, 26, 5, 0.5), fill=GOLD, stroke=darker(GOLD, 0.25), sw=3))
                else:
                    for e in CURRENCY[kind](cx, cy, 48):
                        svg.add(e)
                n += 1
    lx, ly = x + w - 114, y + 100 + 4 * 135
    svg.add(circle(lx, ly, 44, fill=None, stroke=darker(RIM, 0.2), sw=4, opacity=0.8))
    cx, bottom, h = 600, 1130, 280
    who(svg, Look(blush=0.9, eyes="shine", mouth="wide_smile", arms=(60, -60)), cx, bottom, h)
    hx, hy = hand(cx, bottom, h, 1, -60)
    svg.add(circle(hx + 10, hy - 50, 46, fill=lighter(GOLD, 0.5), stroke=darker(GOLD, 0.25), sw=4))
    svg.add(path(star_d(hx + 10, hy - 50, 30, 5, 0.5), fill=GOLD, stroke=darker(GOLD, 0.25), sw=3))
    sparkles(svg, [(hx + 70, hy - 100, 16), (hx - 50, hy - 90, 12)], WHITE)
    return finish(svg, e_star, GOLD)


def endLast12():
    """At night, looking back: every page is full of you."""
    svg = page()
    wall(svg, WALL1)
    E.window(svg, 300, 150, 360, 320, mix(NIGHT, SPADE, 0.4), mix(NIGHT, COLD, 0.4), "rain", seed=31)
    floor(svg, 880)
    night(svg, 0.5)
    glow(svg, 480, 880, 420, GOLD, 0.6)
    who(svg, Look(blush=0.7, eyes="closed", mouth="smile", arms=(40, 40)), 480, 1080, 360)
    lx, ly, rx, ry = open_book(svg, 480, 1040, 1.0, lighter(HEART, 0.3), lines=False)
    # the memories rising from the album, each in a bubble of light
    mem = [
        (160, 620, lambda c: leaf(svg, c[0], c[1], 60, 20, mix(HEART, HOT, 0.2))),
        (250, 420, lambda c: conch(svg, c[0], c[1], 80, -10)),
        (790, 420, lambda c: E.crayon_umbrella(svg, c[0], c[1] + 6, 90)),
        (820, 640, lambda c: milk_bottle(svg, c[0], c[1] + 36, 74, 1.0)),
        (480, 600, lambda c: svg.add(path(heart_d(c[0], c[1], 60), fill=HEART, stroke=darker(HEART), sw=3))),
    ]
    for x, y, draw in mem:
        svg.add(circle(x, y, 62, fill=svg.radial([(0, lighter(GOLD, 0.6)), (1, lighter(GOLD, 0.7))], opacity=[0.9, 0.2]), stroke=lighter(GOLD, 0.4), sw=3))
        draw((x, y))
    for x, y in ((330, 760), (640, 770), (410, 880), (570, 900)):
        svg.add(circle(x, y, 8, fill=lighter(GOLD, 0.5), opacity=0.8))
    return finish(svg, e_star, GOLD)


def endLast13():
    """The rain has stopped: a rainbow over the house."""
    svg = page()
    sky(svg, lighter(COLD, 0.25), lighter(COLD, 0.8))
    for i, c in enumerate((HEART, HOT, GOLD, CLOVER, COLD, SPADE)):
        r = 430 - i * 30
        svg.add(path(f"M{480 - r} 860A{r} {r} 0 0 1 {480 + r} 860", None, lighter(c, 0.3), 30))
    cloud(svg, 120, 800, 1.0)
    cloud(svg, 850, 790, 1.0)
    ground(svg, 880, lighter(CLOVER, 0.2), 30)
    house(svg, 480, 960, 0.85)
    for x, y, rx in ((200, 1060, 110), (760, 1100, 90)):
        svg.add(ellipse(x, y, rx, 22, fill=lighter(COLD, 0.25), stroke=darker(COLD, 0.15), sw=3))
        svg.add(ellipse(x - rx * 0.3, y - 6, rx * 0.25, 5, fill=WHITE, opacity=0.7))
    who(svg, Look(blush=0.8, eyes="shine", mouth="open", arms=(60, -30)), 740, 1130, 250)
    umbrella(svg, 860, 990, 110, HEART, 1.0, 20)
    sparkles(svg, [(200, 300, 20), (760, 260, 16), (480, 180, 14)], WHITE)
    return finish(svg, e_star, GOLD)


def endLast14():
    """Thank you for staying with me all this time."""
    svg = page()
    sky(svg, lighter(GOLD, 0.7), lighter(HEART, 0.65))
    glow(svg, 480, 640, 520, GOLD, 0.8)
    for k in range(16):
        a = math.radians(k * 22.5)
        svg.add(path(f"M480 640L{480 + 900 * math.cos(a - 0.05)} {640 + 900 * math.sin(a - 0.05)}L{480 + 900 * math.cos(a + 0.05)} {640 + 900 * math.sin(a + 0.05)}Z", fill=WHITE, opacity=0.18))
    ground(svg, 1000, lighter(CLOVER, 0.25), 24)
    bye = Look(blush=1.0, eyes="happy", mouth="wide_smile", arms=(60, -82), wave_lines=True, sparkles=3, heart=True)
    who(svg, bye, 480, 1110, 620)
    hearts(svg, [(150, 300, 60), (820, 360, 50), (160, 760, 40), (820, 820, 44)])
    sparkles(svg, [(300, 160, 20), (680, 150, 16), (110, 520, 14), (870, 560, 18)], WHITE)
    return finish(svg, e_star, GOLD)


def endLast15():
    """Home at night in a soft rain, the attic window lit: come back and visit."""
    svg = page()
    sky(svg, mix(NIGHT, SPADE, 0.25), mix(NIGHT, COLD, 0.45))
    moon(svg, 770, 200, 60)
    stars(svg, (60, 60, 840, 300), 15, 12)
    cloud(svg, 300, 250, 0.9, lighter(SPADE, 0.6), 0.9)
    ground(svg, 900, mix(CLOVER, NIGHT, 0.35), 30)
    # the character at the attic window, waving
    house(svg, 480, 980, 1.1, lit=True, look=Look(blush=0.9, eyes="happy", mouth="smile", arms=(60, -60)))
    for x in (140, 820):
        tree(svg, x, 980, 0.55, mix(CLOVER, NIGHT, 0.3))
    rain(svg, (40, 40, 880, 1100), 51, 60, lighter(COLD, 0.4), 0.5, 4)
    for x, y in ((300, 1100), (680, 1120)):
        svg.add(ellipse(x, y, 90, 16, fill=lighter(GOLD, 0.3), opacity=0.35))
    return finish(svg, e_star, GOLD)


PAGES = {f"endLast{p}": globals()[f"endLast{p}"] for p in range(1, 16)}


def build(only: list[str] | None = None) -> None:
    for name, fn in PAGES.items():
        if only and name not in only:
            continue
        save(fn(), name)


if __name__ == "__main__":
    build(sys.argv[1:] or None)
