"""The two rooms' shells by day, their night layers and the wall pictures by level.

Room geometry on the 1080 x 1920 canvas (shared by both rooms):
    ceiling    y 0 .. 300
    back wall  y 300 .. 1000   (the wall pictures, 1080 x 700, sit exactly here)
    skirting   y 990 .. 1040
    floor      y 1040 .. 1920
The view pictures leave the back wall open (transparent), so the wall picture goes behind
them and the doors, beams and hatches of the view stay in front of any wallpaper.
"""

import os

import style as S
from style import Svg

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")
W, H = 1080, 1920
WALL_TOP, WALL_BOT, FLOOR = 300, 1000, 1040
WALL_H = WALL_BOT - WALL_TOP


def out(rel):
    return os.path.join(PIC, rel)


def grid(x0, y0, x1, y1, dx, dy, offset=True):
    pts = []
    row = 0
    y = y0
    while y <= y1:
        x = x0 + (dx / 2 if offset and row % 2 else 0)
        while x <= x1:
            pts.append((x, y, row))
            x += dx
        y += dy
        row += 1
    return pts


# ---------------------------------------------------------------------------------------
# wall pictures (1080 x 1040)

def corner(svg, side, base):
    """The corner of the room: the side wall shows as a slightly darker band."""
    x = 0 if side == "left" else W - 64
    svg.rect(x, 0, 64, WALL_H, S.darker(base, 0.93), r=0, stroke=None)
    edge = 64 if side == "left" else W - 64
    svg.line(edge, 0, edge, WALL_H, S.darker(base, 0.86), sw=3)


def first_wall(level, side):
    svg = Svg(W, WALL_H)
    base = S.WALL1
    if level == 0:
        svg.rect(0, 0, W, WALL_H, (S.lighter(base, 0.5), base), r=0, stroke=None)
    elif level == 1:
        svg.rect(0, 0, W, WALL_H, base, r=0, stroke=None)
        stripe = S.mix(base, S.PEACH, 0.45)
        d = "".join("M%d 0h44v%dh-44Z" % (x, WALL_H) for x in range(38, W, 124))
        svg.path(d, stripe, stroke=None)
    elif level == 2:
        svg.rect(0, 0, W, WALL_H, base, r=0, stroke=None)
        pts = grid(60, 180, W, WALL_H - 40, 180, 140)
        drops = "".join(S.drop_d(x, y, 34) for x, y, row in pts if (row + int(x // 180)) % 2 == 0)
        dots = S.dots_d([(x, y) for x, y, row in pts if (row + int(x // 180)) % 2 == 1], 7)
        svg.path(drops, S.lighter(S.COLD, 0.45), stroke=S.lighter(S.COLD, 0.15), sw=2.5)
        svg.path(dots, S.lighter(S.HEART, 0.5), stroke=None)
        svg.rect(-10, 100, W + 20, 16, S.WOOD, r=8, sw=3)          # picture rail
    else:
        # papered above, wood panels below, a crown moulding: the finished wall
        paper = S.mix(base, S.PEACH, 0.25)
        svg.rect(0, 0, W, WALL_H, paper, r=0, stroke=None)
        pts = grid(70, 100, W, 380, 150, 100)
        hearts = "".join(S.heart_d(x, y, 30) for x, y, row in pts if row % 2 == 0)
        drops = "".join(S.drop_d(x, y, 30) for x, y, row in pts if row % 2 == 1)
        svg.path(hearts, S.lighter(S.HEART, 0.35), stroke=S.lighter(S.HEART, 0.05), sw=2.5)
        svg.path(drops, S.lighter(S.COLD, 0.35), stroke=S.lighter(S.COLD, 0.05), sw=2.5)
        svg.rect(0, 440, W, WALL_H - 440, S.PALE_WOOD, r=0, stroke=None)
        for i in range(6):
            svg.rect(24 + i * 176, 480, 152, 190, S.lighter(S.PALE_WOOD, 0.3), r=18, sw=3)
        svg.rect(-10, 426, W + 20, 26, S.WOOD, r=10, sw=3)         # chair rail
        svg.rect(-10, -10, W + 20, 36, S.WOOD, r=10, sw=3)         # crown moulding
        svg.line(0, 34, W, 34, S.ACCENT, sw=4)
    corner(svg, side, base)
    return svg


def second_wall(level, side):
    svg = Svg(W, WALL_H)
    base = S.WALL2
    tile_top = 420
    if level == 0:
        svg.rect(0, 0, W, WALL_H, (S.lighter(base, 0.5), base), r=0, stroke=None)
    else:
        svg.rect(0, 0, W, WALL_H, base, r=0, stroke=None)
        if level >= 2:
            stripe = S.mix(base, S.COLD, 0.22)
            d = "".join("M%d 0h30v%dh-30Z" % (x, tile_top) for x in range(40, W, 100))
            svg.path(d, stripe, stroke=None)
        if level == 3:
            # little clouds and drops between the stripes
            pts = grid(90, 100, W, tile_top - 100, 200, 150)
            clouds = S.dots_d([(x + dx, y + dy) for x, y, r in pts
                                for dx, dy in ((-14, 4), (0, -6), (14, 4))], 13)
            svg.path(clouds, S.WHITE, stroke=S.mix(base, S.COLD, 0.5), sw=2.5)
            drops = "".join(S.drop_d(x + 100, y + 75, 26) for x, y, r in pts
                            if x + 100 < W and y + 75 < tile_top - 30)
            svg.path(drops, S.lighter(S.COLD, 0.2), stroke=S.darker(S.COLD, 0.9), sw=2.5)
        # tiles on the lower wall
        svg.rect(0, tile_top, W, WALL_H - tile_top, S.WHITE, r=0, stroke=None)
        grout = S.mix(base, S.COLD, 0.55)
        d = []
        rows = range(tile_top, WALL_H, 56)
        for j, y in enumerate(rows):
            d.append("M0 %dH%d" % (y, W))
            off = 45 if j % 2 else 0
            for x in range(off + 90, W, 90):
                d.append("M%d %dv56" % (x, y))
        if level == 3:
            svg.rect(0, tile_top + 112, W, 56, S.lighter(S.COLD, 0.35), r=0, stroke=None)
            dots = S.dots_d([(x, tile_top + 140) for x in range(45, W, 90)], 10)
            svg.path(dots, S.lighter(S.HOT, 0.2), stroke=S.darker(S.HOT, 0.9), sw=2)
        svg.path("".join(d), None, stroke=grout, sw=3)
        svg.rect(-10, tile_top - 14, W + 20, 22, S.WOOD if level == 3 else S.mix(base, S.COLD, 0.4),
                 r=10, sw=3)
        if level == 3:
            svg.rect(-10, -10, W + 20, 34, S.CARD, r=10, sw=3)
            svg.line(0, 32, W, 32, S.ACCENT, sw=4)
    corner(svg, side, base)
    return svg


# ---------------------------------------------------------------------------------------
# room shells by day

def planks(svg, y0, y1, colour, step=60, seed=1):
    svg.rect(0, y0, W, y1 - y0, (S.lighter(colour, 0.25), colour), r=0, stroke=None)
    line = S.darker(colour, 0.88)
    r = S.rng(seed)
    d = []
    for j, y in enumerate(range(y0 + step, y1, step)):
        d.append("M0 %dH%d" % (y, W))
    for j, y in enumerate(range(y0, y1, step)):
        x = r.randint(60, 300)
        while x < W:
            d.append("M%d %dv%d" % (x, y + 8, step - 16))
            x += r.randint(240, 380)
    svg.path("".join(d), None, stroke=line, sw=3)


def tiles_floor(svg, y0, y1):
    a, b = S.CARD, S.lighter(S.COLD, 0.78)
    svg.rect(0, y0, W, y1 - y0, a, r=0, stroke=None)
    size = 90
    d = []
    for j, y in enumerate(range(y0, y1, size)):
        for i, x in enumerate(range(0, W, size)):
            if (i + j) % 2 == 0:
                d.append("M%d %dh%dv%dh-%dZ" % (x, y, size, min(size, y1 - y), size))
    svg.path("".join(d), b, stroke=None)
    grout = S.mix(S.WALL2, S.COLD, 0.45)
    g = "".join("M0 %dH%d" % (y, W) for y in range(y0 + size, y1, size))
    g += "".join("M%d %dV%d" % (x, y0, y1) for x in range(size, W, size))
    svg.path(g, None, stroke=grout, sw=2)


def skirting(svg, colour):
    svg.rect(-10, WALL_BOT - 10, W + 20, FLOOR - WALL_BOT + 10, colour, r=6, sw=3)


def first_view(view):
    svg = Svg(W, H)
    # ceiling: an attic of warm planks with a beam where it meets the wall
    svg.rect(0, 0, W, WALL_TOP, S.lighter(S.WOOD, 0.25), r=0, stroke=None)
    d = "".join("M%d 0V%d" % (x, WALL_TOP) for x in range(90, W, 180))
    svg.path(d, None, stroke=S.darker(S.lighter(S.WOOD, 0.25), 0.88), sw=3)
    if view == 1:
        # a skylight in the roof with the rain on it
        svg.rect(612, 70, 296, 170, S.WOOD_D, r=22, sw=3)
        S.rain_pane(svg, 630, 86, 260, 138, r=14, seed=5)
        svg.line(760, 86, 760, 224, S.WOOD_D, sw=8)
    else:
        # a string of paper flags across the roof
        svg.curve("M0 60 Q540 220 1080 60", S.WOOD_D, sw=3)
        cols = [S.HEART, S.ACCENT, S.COLD, S.CLOVER, S.LILAC]
        for i in range(13):
            t = (i + 0.5) / 13
            x = 1080 * t
            y = 60 + 160 * 2 * t * (1 - t)
            c = cols[i % len(cols)]
            svg.path("M%s %s h44 l-22 40Z" % (S.n(x - 22), S.n(y)), c, sw=2.5)
    svg.rect(-10, WALL_TOP - 26, W + 20, 38, S.WOOD_D, r=10, sw=3)        # beam
    skirting(svg, S.WOOD)
    planks(svg, FLOOR, H, S.WOOD, seed=view)
    if view == 2:
        # the hatch the ladder goes down through
        svg.rect(720, 1480, 260, 130, S.WOOD_D, r=22, sw=3)
        svg.rect(738, 1496, 224, 98, S.darker(S.WOOD_D, 0.55), r=16, stroke=None)
        svg.rect(738, 1496, 224, 26, "#000", r=12, stroke=None, opacity=0.2)
    return svg


def second_view(view):
    svg = Svg(W, H)
    ceil = "#F7FAFD"
    svg.rect(0, 0, W, WALL_TOP, ceil, r=0, stroke=None)
    if view == 1:
        # the opening the ladder comes down through
        svg.rect(100, 90, 260, 150, S.WOOD, r=22, sw=3)
        svg.rect(118, 106, 224, 118, S.darker(S.WOOD_D, 0.6), r=16, stroke=None)
        svg.rect(118, 106, 224, 26, "#000", r=12, stroke=None, opacity=0.2)
    svg.circle(720, 40, 14, S.CARD, sw=3)                                  # ceiling rose
    svg.rect(-10, WALL_TOP - 22, W + 20, 32, S.mix(S.WALL2, S.COLD, 0.35), r=10, sw=3)
    skirting(svg, S.mix(S.WALL2, S.COLD, 0.4))
    if view == 1:
        tiles_floor(svg, FLOOR, H)
    else:
        planks(svg, FLOOR, H, S.PALE_WOOD, step=64, seed=9)
        # the front door, with a round rainy window and a hook for coats
        svg.shadow(860, 1032, 150, 9, 0.12)
        svg.rect(730, 480, 260, 560, S.WOOD, r=24, sw=4)
        svg.rect(750, 500, 220, 540, S.lighter(S.WOOD, 0.2), r=18, sw=3)
        svg.circle(860, 610, 66, S.WOOD_D, sw=3)
        S.rain_pane(svg, 804, 554, 112, 112, r=56, seed=11)
        svg.rect(772, 720, 176, 120, S.lighter(S.WOOD, 0.3), r=16, sw=3)
        svg.rect(772, 870, 176, 150, S.lighter(S.WOOD, 0.3), r=16, sw=3)
        svg.circle(952, 800, 12, S.ACCENT, sw=3)
        svg.rect(590, 600, 90, 22, S.WOOD_D, r=10, sw=3)                    # coat hooks
        for x in (608, 662):
            svg.curve("M%d 622 v22 q0 10 10 10" % x, S.darker(S.WOOD_D), sw=5)
    return svg


# ---------------------------------------------------------------------------------------
# night layers

def night(kind):
    """kind: 'dark' (the deep blue layer) or 'lit' (the light is on: softer, warm in the middle)."""
    svg = Svg(W, H)
    if kind == "dark":
        fill = svg.rgrad([(0, S.NIGHT, 0.48), (1, S.NIGHT, 0.64)], cx=0.5, cy=0.45, r=0.75)
    else:
        fill = svg.rgrad([(0, S.ACCENT, 0.10), (0.45, S.NIGHT, 0.2), (1, S.NIGHT, 0.42)],
                         cx=0.5, cy=0.3, r=0.8)
    svg.add('<rect width="%d" height="%d" fill="%s"/>' % (W, H, fill))
    return svg


def build():
    for lv in range(4):
        first_wall(lv, "left").write(out("rooms/wall/%d.svg" % lv))
        first_wall(lv, "right").write(out("rooms/wall/%d.svg" % (lv + 4)))
        first_wall(lv, "right").write(out("rooms/wall2/%d.svg" % lv))
        second_wall(lv, "left").write(out("rooms/second/wall/%d.svg" % lv))
        second_wall(lv, "right").write(out("rooms/second/wall2/%d.svg" % lv))
    for v in (1, 2):
        first_view(v).write(out("rooms/first/view%d.svg" % v))
        second_view(v).write(out("rooms/second/view%d.svg" % v))
    # the first room's nights (one a view, with their lights) come from first_window_sleep.py
    night("dark").write(out("rooms/second/night/0.svg"))
    night("lit").write(out("rooms/second/night/1.svg"))


if __name__ == "__main__":
    build()
