"""The home shop's pictures: the list tabs, the three list trays and their rows (level box,
price pills, buy, open and done buttons), the row thumbnails of the twelve pieces and six
function items, the buy dialog and its pictures, the box covers and the locked tape, the
need-rain toasts, the shop's own wallet strip, the back button of the sub-panels, and the
function cabinet with its entries, out and stored.

The shop window itself is the home menu's menu/window_shop; these pictures sit on it. The game
writes every word over them.

    python3 tools/art/shop_ui.py   -> content/pictures/shop/...
"""

from __future__ import annotations

import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import menu_ui  # noqa: E402
import panels  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, CARD, CLOVER, COLD, CURRENCY, DIAMOND, HEART, HOOD, HOT, RIM, SPADE, TEXT, WALL1, WALL2, WHITE,
    WOOD_DARK, WOOD_LIGHT, Svg, circle, close_cross, darker, drop_d, ellipse, f, g, heart_d, lighter, line, mix,
    path, pill, rect, round_button, rrect_d, shadow, sparkle, star_d,
)

OUT = os.path.join(panels.PIC, "shop")
LILAC = "#C9B6E4"
MINT = "#BFE6C8"
PEACH = "#FBD3B8"
PALE_WOOD = "#EBD3B8"
INK = darker(HOOD, 0.5)


def save(svg: Svg, name: str) -> None:
    svg.save(os.path.join(OUT, name + ".svg"))


# ---------------------------------------------------------------- icons (centred on cx, cy; about 80 px)


def i_cabinet(cx, cy):
    """The storage cabinet: a wooden cupboard, its right door open on a scarf and a leaf."""
    wood, edge = WOOD_LIGHT, darker(WOOD_LIGHT)
    return [
        rect(cx - 30, cy + 30, 8, 10, 3, fill=WOOD_DARK),
        rect(cx + 22, cy + 30, 8, 10, 3, fill=WOOD_DARK),
        rect(cx - 34, cy - 34, 68, 68, 8, fill=wood, stroke=edge, sw=4),
        rect(cx - 38, cy - 42, 76, 12, 6, fill=lighter(wood, 0.2), stroke=edge, sw=4),
        rect(cx + 2, cy - 26, 26, 54, 4, fill=darker(WOOD_DARK, 0.2)),
        path(f"M{cx + 8} {cy - 22}q6 24 -2 46h10q6 -24 0 -46Z", fill=HOT, stroke=darker(HOT), sw=2.5),
        path(f"M{cx + 22} {cy + 24}q-4 -18 2 -28q8 12 -2 28Z", fill=CLOVER, stroke=darker(CLOVER), sw=2),
        rect(cx - 28, cy - 26, 28, 54, 4, fill=lighter(wood, 0.15), stroke=edge, sw=3),
        path(f"M{cx + 30} {cy - 28}L{cx + 44} {cy - 22}V{cy + 30}L{cx + 30} {cy + 34}Z", fill=lighter(wood, 0.25), stroke=edge, sw=3),
        circle(cx - 6, cy, 3.5, fill=WOOD_DARK),
    ]


def i_paint(cx, cy):
    """The reform: a paint can with pink paint running over and a brush."""
    paint = HEART
    can = "#E9ECF2"
    return [
        path(f"M{cx - 30} {cy - 8}V{cy + 30}Q{cx - 30} {cy + 38} {cx - 22} {cy + 38}H{cx + 18}Q{cx + 26} {cy + 38} {cx + 26} {cy + 30}V{cy - 8}Z",
             fill=can, stroke=darker(can, 0.4), sw=4),
        rect(cx - 24, cy + 6, 44, 18, 5, fill=lighter(COLD, 0.4), stroke=darker(can, 0.3), sw=2.5),
        ellipse(cx - 2, cy - 8, 28, 9, fill=paint, stroke=darker(paint), sw=4),
        path(f"M{cx - 20} {cy - 4}q0 14 5 14q5 0 5 -10Z", fill=paint, stroke=darker(paint), sw=2.5),
        path(f"M{cx + 12} {cy - 3}q0 9 4 9q4 0 4 -8Z", fill=paint, stroke=darker(paint), sw=2.5),
        line(cx + 10, cy - 18, cx + 38, cy - 46, darker(WOOD_LIGHT, 0.2), 10),
        line(cx + 10, cy - 18, cx + 38, cy - 46, WOOD_LIGHT, 5),
        path(f"M{cx + 2} {cy - 6}l12 -20l10 8l-14 16Z", fill=lighter(ACCENT, 0.3), stroke=darker(ACCENT), sw=3),
        path(f"M{cx + 2} {cy - 6}l5 -8l6 5Z", fill=paint),
    ]


def i_hotel(cx, cy):
    """The pet hotel: a little lilac-roofed house, a rabbit's ears peeking from its round window."""
    wall, roof = CARD, LILAC
    return [
        rect(cx - 30, cy - 8, 60, 46, 6, fill=wall, stroke=darker(RIM, 0.2), sw=4),
        path(f"M{cx - 42} {cy - 4}L{cx} {cy - 40}L{cx + 42} {cy - 4}Z", fill=roof, stroke=darker(roof), sw=4),
        circle(cx, cy - 12, 8, fill=lighter(COLD, 0.4), stroke=darker(COLD), sw=2.5),
        ellipse(cx - 4, cy - 16, 2.5, 6, fill=WHITE, stroke=darker(RIM, 0.3), sw=1.5),
        ellipse(cx + 4, cy - 16, 2.5, 6, fill=WHITE, stroke=darker(RIM, 0.3), sw=1.5),
        rect(cx - 10, cy + 12, 20, 26, 9, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3),
        path(heart_d(cx + 20, cy + 8, 14), fill=HEART),
        path(heart_d(cx - 20, cy + 8, 14), fill=HEART),
    ]


def i_toolbox(cx, cy):
    """The function list: a little toolbox with a star sticker."""
    box = lighter(CLOVER, 0.1)
    return [
        path(f"M{cx - 14} {cy - 14}V{cy - 26}Q{cx - 14} {cy - 32} {cx - 8} {cy - 32}H{cx + 8}Q{cx + 14} {cy - 32} {cx + 14} {cy - 26}V{cy - 14}",
             None, darker(box), 6),
        rect(cx - 38, cy - 16, 76, 52, 10, fill=box, stroke=darker(box), sw=4),
        line(cx - 38, cy + 2, cx + 38, cy + 2, darker(box, 0.15), 4),
        rect(cx - 8, cy - 4, 16, 12, 3, fill=lighter(ACCENT, 0.2), stroke=darker(ACCENT), sw=2.5),
        path(star_d(cx + 20, cy + 20, 10, 5, 0.5), fill=ACCENT, stroke=darker(ACCENT), sw=2),
    ]


def i_floor(cx, cy, upper: bool):
    """The list of one room: a two-storey house with the upper (first room) or lower floor lit."""
    wall = CARD
    lit, dim = lighter(ACCENT, 0.1), lighter(HOOD, 0.45)
    return [
        rect(cx - 32, cy - 16, 64, 54, 6, fill=wall, stroke=darker(RIM, 0.25), sw=4),
        path(f"M{cx - 42} {cy - 12}L{cx} {cy - 42}L{cx + 42} {cy - 12}Z", fill=HOT, stroke=darker(HOT), sw=4),
        line(cx - 30, cy + 11, cx + 30, cy + 11, darker(RIM, 0.25), 3),
        rect(cx - 20, cy - 10, 40, 16, 5, fill=lit if upper else dim, stroke=darker(RIM, 0.3), sw=2.5),
        rect(cx - 20, cy + 16, 40, 16, 5, fill=dim if upper else lit, stroke=darker(RIM, 0.3), sw=2.5),
        path(drop_d(cx + 24, cy - 40, 12, 16), fill=COLD, stroke=darker(COLD), sw=2),
    ]


def i_back(cx, cy):
    """Back to the shop: an arrow curling round to the left."""
    return [
        path(f"M{cx + 24} {cy + 26}V{cy - 2}Q{cx + 24} {cy - 18} {cx + 8} {cy - 18}H{cx - 18}", None, INK, 11),
        path(f"M{cx - 34} {cy - 18}L{cx - 12} {cy - 36}V{cy}Z", fill=INK, stroke=INK, sw=5),
    ]


def icon_at(svg, icon, cx, cy, scale=1.0):
    for e in icon(0, 0):
        svg.add(g(e, transform=f"translate({f(cx)} {f(cy)}) scale({f(scale)})"))


# ---------------------------------------------------------------- the shop's pieces and what it sells

# shop item index -> (name, picture, how it stands in its little room, which room)
ITEMS = [
    ("book", "UI/Roomup/back_book(210x150)/7", "wall", 1),
    ("bed", "UI/Roomup/head_bed(400x260)/3", "floor", 1),
    ("cabinet", "UI/Roomup/head_shelf(230x230)/4", "floor", 1),
    ("rug", "rooms/rug/2", "lying", 1),
    ("desk", "UI/Roomup/back_desk(240x240)/4", "floor", 1),
    ("wall", "rooms/wall/2", "paper", 1),
    ("light", "UI/Roomdown/light(150x130)/3", "hanging", 2),
    ("window", "UI/Roomdown/head_window(280x210)/4", "wall", 2),
    ("mat1", "UI/Roomdown/head_carpet(230x200)/2", "lying", 2),
    ("mat2", "UI/Roomdown/back_carpet(200x80)/2", "lying", 2),
    ("drawer", "UI/Roomdown/head_tvdown(350x150)/3", "floor", 2),
    ("shelf", "UI/Roomdown/back_shelf(240x130)/2", "wall", 2),
]


def plant(svg, cx, base, s=1.0):
    """The plant of the second room, grown from the leaves brought home: a pot of round leaves."""
    pot = HOT
    for ang, ln in ((-150, 52), (-118, 64), (-90, 70), (-62, 64), (-30, 52)):
        a = math.radians(ang)
        ex, ey = cx + ln * s * math.cos(a), base - 44 * s + ln * s * math.sin(a)
        svg.add(line(cx, base - 44 * s, ex, ey, darker(CLOVER, 0.2), 4 * s))
        svg.add(g(path(heart_d(0, 0, 40 * s), fill=CLOVER, stroke=darker(CLOVER), sw=3 * s),
                  transform=f"translate({f(ex)} {f(ey)}) rotate({f(ang + 270)})"))
    svg.add(path(f"M{f(cx - 36 * s)} {f(base - 50 * s)}H{f(cx + 36 * s)}L{f(cx + 28 * s)} {f(base)}H{f(cx - 28 * s)}Z",
                 fill=pot, stroke=darker(pot), sw=4 * s))
    svg.add(rect(cx - 40 * s, base - 58 * s, 80 * s, 14 * s, 6 * s, fill=lighter(pot, 0.2), stroke=darker(pot), sw=4 * s))


def frame(svg, cx, cy, s=1.0):
    """The picture frame of the first room with a little painting of a hill under the sun."""
    w, h = 120 * s, 96 * s
    x, y = cx - w / 2, cy - h / 2
    svg.add(path(f"M{f(cx)} {f(y - 34 * s)}L{f(x + 18 * s)} {f(y)}M{f(cx)} {f(y - 34 * s)}L{f(x + w - 18 * s)} {f(y)}", None, darker(WOOD_LIGHT, 0.2), 3 * s))
    svg.add(circle(cx, y - 34 * s, 5 * s, fill=WOOD_DARK))
    svg.add(rect(x, y, w, h, 10 * s, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4 * s))
    svg.add(rect(x + 12 * s, y + 12 * s, w - 24 * s, h - 24 * s, 4 * s, fill=lighter(COLD, 0.45)))
    svg.add(path(f"M{f(x + 12 * s)} {f(y + h - 12 * s)}V{f(y + h - 34 * s)}Q{f(cx - 10 * s)} {f(y + h - 56 * s)} {f(x + w - 12 * s)} {f(y + h - 30 * s)}V{f(y + h - 12 * s)}Z",
                 fill=CLOVER))
    svg.add(circle(x + w - 34 * s, y + 32 * s, 10 * s, fill=ACCENT))
    svg.add(rect(x + 12 * s, y + 12 * s, w - 24 * s, h - 24 * s, 4 * s, stroke=darker(WOOD_LIGHT, 0.1), sw=2.5 * s))


def maple_d(cx, cy, r):
    """A five-lobed autumn leaf."""
    pts = []
    for i in range(10):
        a = math.radians(-90 + i * 36)
        rr = r if i % 2 == 0 else r * 0.46
        if i in (4, 6):
            rr = r * 0.72 if i % 2 == 0 else rr
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    d = f"M{f(pts[0][0])} {f(pts[0][1])}"
    for i in range(1, 11):
        x, y = pts[i % 10]
        px, py = pts[i - 1]
        qx, qy = cx + ((x + px) / 2 - cx) * 1.2, cy + ((y + py) / 2 - cy) * 1.2
        d += f"Q{f(qx)} {f(qy)} {f(x)} {f(y)}"
    return d + "Z"


def fall_leaf(svg, cx, cy, s=1.0):
    """The autumn-leaf sticker: a red-gold leaf on a white sticker with a curled corner."""
    colour = mix(HOT, ACCENT, 0.35)
    svg.add(path(rrect_d(cx - 62 * s, cy - 58 * s, 124 * s, 116 * s, 22 * s), fill=WHITE, stroke=RIM, sw=4 * s))
    svg.add(path(f"M{f(cx + 62 * s)} {f(cy + 30 * s)}L{f(cx + 34 * s)} {f(cy + 58 * s)}Q{f(cx + 38 * s)} {f(cy + 34 * s)} {f(cx + 62 * s)} {f(cy + 30 * s)}Z",
                 fill=lighter(RIM, 0.3), stroke=RIM, sw=3 * s))
    svg.add(line(cx, cy + 16 * s, cx - 6 * s, cy + 46 * s, darker(colour, 0.2), 5 * s))
    svg.add(path(maple_d(cx, cy - 4 * s, 46 * s), fill=colour, stroke=darker(colour), sw=3.5 * s))
    for ang in (-90, -18, -162, 40, 140):
        a = math.radians(ang)
        svg.add(line(cx, cy + 4 * s, cx + 30 * s * math.cos(a), cy - 4 * s + 30 * s * math.sin(a), darker(colour, 0.12), 2.5 * s))


def note_board(svg, cx, cy, s=1.0):
    """The note board of the first room: a wooden board with three pinned notes."""
    w, h = 150 * s, 110 * s
    x, y = cx - w / 2, cy - h / 2
    svg.add(rect(x, y, w, h, 12 * s, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4 * s))
    svg.add(rect(x + 10 * s, y + 10 * s, w - 20 * s, h - 20 * s, 6 * s, fill=mix(WOOD_LIGHT, "#E8C9A4", 0.6)))
    for dx, dy, c, rot in ((-42, -8, lighter(ACCENT, 0.35), -6), (4, 4, lighter(HEART, 0.5), 5), (44, -10, lighter(COLD, 0.5), -3)):
        nx, ny = cx + dx * s, cy + dy * s
        svg.add(g([rect(-20 * s, -24 * s, 40 * s, 46 * s, 4 * s, fill=c, stroke=darker(c, 0.2), sw=2.5 * s),
                   line(-12 * s, -6 * s, 12 * s, -6 * s, darker(c, 0.25), 2.5 * s),
                   line(-12 * s, 4 * s, 8 * s, 4 * s, darker(c, 0.25), 2.5 * s)],
                  transform=f"translate({f(nx)} {f(ny)}) rotate({rot})"))
        svg.add(circle(nx, ny - 22 * s, 5 * s, fill=HEART, stroke=darker(HEART), sw=2 * s))


# ---------------------------------------------------------------- tabs, trays, rows and boxes on them


def tabs() -> None:
    """The list switches (upDown_spr): 0 upper on, 1 upper off, 2 lower on, 3 lower off,
    4 function on, 5 function off. 306 x 110; label box x 76-298, y 22-88."""
    icons = [lambda x, y: i_floor(x, y, True), lambda x, y: i_floor(x, y, False), i_toolbox]
    for k in range(3):
        for on in (True, False):
            svg = Svg(306, 110)
            x, y, w, h = 6, 8 if on else 12, 294, 88
            fill = ACCENT if on else mix(RIM, WHITE, 0.55)
            svg.add(path(rrect_d(x + 2, y + 8, w - 4, h, h / 2), fill="#000000", opacity=0.15 if on else 0.08))
            svg.add(path(rrect_d(x, y, w, h, h / 2), fill=svg.linear([(0, lighter(fill, 0.25)), (1, fill)]),
                         stroke=darker(fill, 0.25) if on else RIM, sw=5))
            if on:
                svg.add(path(rrect_d(x + 60, y + 10, w - 120, 18, 9), fill=WHITE, opacity=0.45))
            cx = x + 38
            svg.add(circle(cx, y + h / 2, 30, fill=WHITE, opacity=1 if on else 0.75,
                           stroke=darker(fill, 0.15) if on else RIM, sw=4))
            svg.add(g(icons[k](0, 0), transform=f"translate({cx} {y + h / 2}) scale(0.52)", opacity=1 if on else 0.6))
            save(svg, f"tab/{2 * k + (0 if on else 1)}")


LIST_COLOURS = [PEACH, lighter(COLD, 0.3), MINT]


def list_trays() -> None:
    """The three list panels (ItemListImg_obj): a soft tray per list, 940 x 1012; its six rows
    go at (14, 10 + 166 i)."""
    for k, colour in enumerate(LIST_COLOURS):
        w, h = 940, 1012
        svg = Svg(w, h)
        tray = lighter(colour, 0.55)
        svg.add(path(rrect_d(2, 2, w - 4, h - 4, 28), fill=tray, stroke=lighter(colour, 0.05), sw=4))
        svg.add(path(rrect_d(10, 8, w - 20, 14, 7), fill=darker(tray, 0.06), opacity=0.5))
        save(svg, f"list/{k}")


def row() -> None:
    """One row of a list, 920 x 160: the card with a round well for the piece."""
    svg = Svg(920, 160)
    svg.add(path(rrect_d(8, 10, 906, 146, 26), fill="#000000", opacity=0.1))
    svg.add(path(rrect_d(4, 2, 910, 146, 26), fill=WHITE, stroke=RIM, sw=4))
    svg.add(circle(82, 76, 62, fill=mix(RIM, WHITE, 0.72), stroke=lighter(RIM, 0.1), sw=4))
    svg.add(path(f"M40 48A50 50 0 0 1 96 28", None, WHITE, 6, opacity=0.9))
    save(svg, "row")


def level_boxes() -> None:
    """The level box the game writes "LV. 3" in, 190 x 60 (text box x 20-170, y 8-52), and its
    top-level look for "LV.MAX": gold with sparkles."""
    for name, top in (("level", False), ("level_max", True)):
        svg = Svg(190, 60)
        fill = ACCENT if top else lighter(HEART, 0.7)
        edge = darker(ACCENT, 0.22) if top else lighter(HEART, 0.1)
        svg.add(path(rrect_d(5, 8, 180, 48, 24), fill="#000000", opacity=0.08))
        svg.add(path(rrect_d(4, 4, 182, 48, 24), fill=svg.linear([(0, lighter(fill, 0.3)), (1, fill)]), stroke=edge, sw=4))
        if top:
            for x, y, r in ((14, 8, 9), (176, 46, 8), (170, 10, 6)):
                svg.add(sparkle(x, y, r, fill=WHITE))
        save(svg, name)


def price_pills() -> None:
    """The price pills, 170 x 60: the currency's icon at the left, the number in x 58-162, y 8-52."""
    for name, icon in (("price_cold", CURRENCY["cold_rain"]), ("price_hot", CURRENCY["hot_rain"])):
        svg = Svg(170, 60)
        svg.add(path(rrect_d(4, 4, 162, 50, 25), fill=WHITE, stroke=RIM, sw=4))
        for e in icon(30, 29, 42):
            svg.add(e)
        save(svg, name)


def bought_label() -> None:
    """The bought label of a function item, 220 x 60: a mint pill with a tick; text x 58-208."""
    svg = Svg(220, 60)
    fill = lighter(CLOVER, 0.35)
    svg.add(path(rrect_d(4, 4, 212, 50, 25), fill=fill, stroke=darker(CLOVER, 0.1), sw=4))
    svg.add(circle(30, 29, 19, fill=WHITE))
    svg.add(path("M21 29L28 36L40 22", None, darker(CLOVER, 0.3), 6))
    save(svg, "bought")


def buttons() -> None:
    """The row buttons, 200 x 110: buy (yellow, up arrow), buy at the top level (pale gold, a
    star: nothing more to buy) and open (blue, chevron: the reform, cabinet and pet hotel).
    Label box x 80-188, y 22-88."""
    for name, fill, mark in (("btn_buy", ACCENT, "up"), ("btn_buy_max", mix(ACCENT, RIM, 0.55), "star"),
                             ("btn_open", lighter(COLD, 0.15), "open")):
        svg = Svg(200, 110)
        pill(svg, 8, 6, 184, 88, fill=fill, rim=darker(fill, 0.25))
        cx, cy = 8 + 38, 6 + 44
        svg.add(circle(cx, cy, 27, fill=WHITE, opacity=0.9))
        if mark == "up":
            svg.add(path(f"M{cx} {cy - 18}L{cx + 16} {cy + 2}H{cx + 6}V{cy + 16}H{cx - 6}V{cy + 2}H{cx - 16}Z",
                         fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=3))
        elif mark == "star":
            svg.add(path(star_d(cx, cy + 1, 18, 5, 0.5), fill=lighter(ACCENT, 0.1), stroke=darker(ACCENT, 0.2), sw=3))
        else:
            svg.add(menu_ui.chevron(cx + 3, cy, 24, "right", darker(COLD, 0.25), 7))
        save(svg, name)


def back_button() -> None:
    """The sub-panels' back button, 150: round, the home menu's look, a curling arrow."""
    svg = Svg(150, 150)
    fill = lighter(HOOD, 0.5)
    round_button(svg, 75, 71, 62, fill=fill, rim=darker(fill, 0.25))
    for e in i_back(75, 71):
        svg.add(e)
    save(svg, "btn_back")


def covers() -> None:
    """The box covers (boxs_obj) over a row whose item box is still sealed in the room, 920 x 160:
    wrapping paper in the box's colour, its ribbon, and the box itself at the left.
    Text box x 170-660, y 28-126."""
    boxes = [("book", lighter(ACCENT, 0.2)), ("bed", LILAC), ("cabinet", MINT), ("desk", PEACH), ("drawer", PALE_WOOD)]
    for k, (name, colour) in enumerate(boxes):
        svg = Svg(920, 160)
        body = rrect_d(4, 2, 910, 146, 26)
        svg.add(path(rrect_d(8, 10, 906, 146, 26), fill="#000000", opacity=0.1))
        svg.add(path(body, fill=svg.linear([(0, lighter(colour, 0.35)), (1, lighter(colour, 0.1))])))
        cid = svg.uid("clip")
        svg.define(f'<clipPath id="{cid}"><path d="{body}"/></clipPath>')
        dots = "".join(f"M{x + (20 if (y // 40) % 2 else 0)} {y}m-5 0a5 5 0 1 0 10 0a5 5 0 1 0 -10 0"
                       for y in range(22, 150, 40) for x in range(180, 920, 40))
        svg.add(f'<g clip-path="url(#{cid})">'
                + path(dots, fill=WHITE, opacity=0.55)
                + rect(712, 0, 38, 160, 0, fill=CARD)
                + line(712, 0, 712, 160, darker(colour, 0.1), 3)
                + line(750, 0, 750, 160, darker(colour, 0.1), 3)
                + "</g>")
        # the bow on the ribbon
        bx, by = 731, 40
        for side in (-1, 1):
            svg.add(path(f"M{bx} {by}C{bx + side * 30} {by - 34} {bx + side * 62} {by - 20} {bx + side * 50} {by}"
                         f"C{bx + side * 40} {by + 16} {bx + side * 16} {by + 6} {bx} {by}Z", fill=CARD, stroke=darker(colour, 0.2), sw=3.5))
            svg.add(path(f"M{bx} {by}L{bx + side * 24} {by + 46}L{bx + side * 10} {by + 42}Z", fill=CARD, stroke=darker(colour, 0.2), sw=3))
        svg.add(circle(bx, by, 11, fill=CARD, stroke=darker(colour, 0.2), sw=3.5))
        svg.add(path(body, stroke=darker(colour, 0.22), sw=4))
        panels.fit(svg, f"rooms/{'second' if name == 'drawer' else 'first'}/box/{name}", 22, 10, 130, 134, "centre")
        save(svg, f"cover/{k}")


def tape() -> None:
    """The tape over a function item not yet unlocked (functionTape_obj), 920 x 160: a cream veil,
    two crossed strips of washi tape and a padlock in the middle."""
    svg = Svg(920, 160)
    svg.add(path(rrect_d(4, 2, 910, 146, 26), fill=CARD, opacity=0.9))
    for rot, colour in ((-5, lighter(ACCENT, 0.4)), (4, lighter(LILAC, 0.3))):
        w, h = 860, 48
        teeth_r = "".join(f"L{w / 2 + (6 if i % 2 else 0)} {f(-h / 2 + h * i / 6)}" for i in range(1, 7))
        teeth = "".join(f"L{-w / 2 - (6 if i % 2 else 0)} {f(h / 2 - h * i / 6)}" for i in range(1, 7))
        d = f"M{-w / 2} {-h / 2}H{w / 2}{teeth_r}H{-w / 2}{teeth}Z"
        stripes = "".join(f"M{x} {-h / 2}l-24 {h}h14l24 {-h}Z" for x in range(-w // 2 + 20, w // 2, 44))
        svg.add(g([path(d, fill=colour, stroke=darker(colour, 0.1), sw=2.5, opacity=0.92),
                   path(stripes, fill=WHITE, opacity=0.45)],
                  transform=f"translate(460 76) rotate({rot})"))
    cx, cy = 460, 76
    svg.add(circle(cx + 2, cy + 6, 46, fill="#000000", opacity=0.12))
    svg.add(circle(cx, cy, 46, fill=WHITE, stroke=RIM, sw=5))
    lock = mix(WOOD_DARK, TEXT, 0.2)
    svg.add(path(f"M{cx - 15} {cy - 2}V{cy - 14}A15 15 0 0 1 {cx + 15} {cy - 14}V{cy - 2}", None, lock, 7))
    svg.add(rect(cx - 24, cy - 4, 48, 36, 9, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=4))
    svg.add(circle(cx, cy + 10, 5, fill=darker(ACCENT, 0.45)))
    svg.add(line(cx, cy + 12, cx, cy + 22, darker(ACCENT, 0.45), 4))
    save(svg, "tape")


def need_toasts() -> None:
    """The need-rain toasts (needcRain_obj, needhRain_obj), 820 x 166: the home menu's toast
    with the missing currency's drop and a little warning mark. Text box x 150-780, y 20-130."""
    for name, kind, colour in (("need_cold", "cold_rain", COLD), ("need_hot", "hot_rain", HOT)):
        w, h = 800, 140
        svg = Svg(w + 20, h + 26)
        x, y = 10, 4
        svg.add(path(rrect_d(x + 4, y + 12, w, h, h / 2), fill="#000000", opacity=0.16))
        svg.add(path(rrect_d(x, y, w, h, h / 2), fill=CARD, stroke=RIM, sw=6))
        svg.add(path(rrect_d(x + 70, y + 14, w - 140, 18, 9), fill=WHITE, opacity=0.8))
        cx, cy = x + h / 2, y + h / 2
        svg.add(circle(cx, cy, 46, fill=lighter(colour, 0.6)))
        for e in CURRENCY[kind](cx, cy + 2, 66):
            svg.add(e)
        bx, by = cx + 34, cy - 32
        svg.add(circle(bx, by, 17, fill=HOT if kind == "cold_rain" else ACCENT, stroke=WHITE, sw=4))
        svg.add(line(bx, by - 8, bx, by + 2, WHITE, 5))
        svg.add(circle(bx, by + 9, 2.8, fill=WHITE))
        save(svg, name)


def wallet_strip() -> None:
    """The shop's own wallet (coldRain_txt, hotRain_txt), 960 x 124: a blue strip with two
    white slots, each with its drop at the left; numbers in x 150-450 and x 620-920, y 26-94."""
    w, h = 940, 100
    svg = Svg(w + 20, h + 24)
    x, y = 10, 4
    svg.add(path(rrect_d(x + 4, y + 10, w, h, h / 2), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(x, y, w, h, h / 2), fill=svg.linear([(0, lighter(HOOD, 0.3)), (1, HOOD)]), stroke=darker(HOOD, 0.3), sw=5))
    for i, kind in enumerate(("cold_rain", "hot_rain")):
        sx = x + 24 + i * 470
        svg.add(path(rrect_d(sx, y + 16, 422, h - 32, (h - 32) / 2), fill=WHITE, stroke=darker(HOOD, 0.12), sw=3))
        seat = sx + 48
        svg.add(circle(seat, y + h / 2, 40, fill=lighter(HOOD, 0.6), stroke=darker(HOOD, 0.12), sw=3))
        for e in CURRENCY[kind](seat, y + h / 2, 56):
            svg.add(e)
    save(svg, "wallet")


# ---------------------------------------------------------------- the pieces: thumbnails and the buy dialog's pictures


def wall_cut(svg, rel, region, box, clip):
    """Part region (x, y, w, h) of a wall picture drawn over box (x, y, w, h), cut to clip."""
    sx, sy, sw_, sh = region
    dx, dy, dw, dh = box
    s = max(dw / sw_, dh / sh)
    panels.place(svg, rel, dx - sx * s, dy - sy * s, s, clip=clip)


def disc_d(cx, cy, r):
    return f"M{f(cx - r)} {f(cy)}A{f(r)} {f(r)} 0 1 0 {f(cx + r)} {f(cy)}A{f(r)} {f(r)} 0 1 0 {f(cx - r)} {f(cy)}Z"


def both_walls_disc(svg, cx, cy, r):
    """The wall of both rooms in one disc: the first room's hearts at the left, the second
    room's clouds at the right, the rail running through."""
    left = f"M{f(cx)} {f(cy - r)}A{f(r)} {f(r)} 0 0 0 {f(cx)} {f(cy + r)}Z"
    right = f"M{f(cx)} {f(cy - r)}A{f(r)} {f(r)} 0 0 1 {f(cx)} {f(cy + r)}Z"
    wall_cut(svg, "rooms/wall/3", (180, 60, 660, 660), (cx - r, cy - r, 2 * r, 2 * r), left)
    wall_cut(svg, "rooms/second/wall/3", (180, 20, 660, 660), (cx - r, cy - r, 2 * r, 2 * r), right)
    svg.add(line(cx, cy - r, cx, cy + r, WHITE, 4))
    svg.add(circle(cx, cy, r, stroke=darker(WALL1, 0.35), sw=4))


def thumbnails() -> None:
    """Row thumbnails of the twelve pieces, 120 x 120, to sit in a row's well."""
    for k, (name, rel, kind, _) in enumerate(ITEMS):
        svg = Svg(120, 120)
        if kind == "paper":
            both_walls_disc(svg, 60, 60, 52)
        else:
            panels.fit(svg, rel, 8, 8, 104, 104, "centre")
        save(svg, f"item/{k}")


def vignette(room: int) -> tuple[Svg, str]:
    """The little room a piece is shown in (420 x 340): its room's wall and floor on a rounded card."""
    svg = Svg(420, 340)
    wall = WALL1 if room == 1 else WALL2
    floor = WOOD_LIGHT if room == 1 else mix(WALL2, "#D7E3EC", 0.6)
    body = rrect_d(14, 10, 392, 316, 30)
    svg.add(path(rrect_d(18, 20, 392, 316, 30), fill="#000000", opacity=0.1))
    svg.add(path(body, fill=wall))
    cid = svg.uid("clip")
    svg.define(f'<clipPath id="{cid}"><path d="{body}"/></clipPath>')
    inner = [rect(0, 236, 420, 110, 0, fill=floor), line(0, 236, 420, 236, darker(floor, 0.15), 5)]
    if room == 1:
        inner += [line(x, 240, x - 30, 340, darker(floor, 0.1), 3, 0.6) for x in range(60, 480, 90)]
    else:
        inner += [line(0, y, 420, y, darker(floor, 0.08), 3, 0.7) for y in (272, 308)]
        inner += [line(x, 238, x, 340, darker(floor, 0.08), 3, 0.7) for x in range(50, 420, 80)]
    svg.add(f'<g clip-path="url(#{cid})">{"".join(inner)}</g>')
    return svg, body


def finish_vignette(svg, body, room, arrow=True):
    wall = WALL1 if room == 1 else WALL2
    svg.add(path(body, stroke=darker(wall, 0.3), sw=5))
    for x, y, r in ((52, 48, 12), (372, 210, 9), (66, 196, 7)):
        svg.add(sparkle(x, y, r, fill=ACCENT))
    if arrow:
        cx, cy = 366, 56
        svg.add(circle(cx + 2, cy + 5, 32, fill="#000000", opacity=0.12))
        svg.add(circle(cx, cy, 32, fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=4))
        svg.add(path(f"M{cx} {cy - 20}L{cx + 18} {cy + 1}H{cx + 7}V{cy + 18}H{cx - 7}V{cy + 1}H{cx - 18}Z",
                     fill=WHITE, stroke=darker(ACCENT, 0.25), sw=2.5))


def put_piece(svg, body, rel, kind):
    if kind == "floor":
        panels.fit(svg, rel, 70, 70, 280, 240, "bottom")
    elif kind == "lying":
        panels.fit(svg, rel, 60, 212, 300, 100, "centre")
    elif kind == "wall":
        panels.fit(svg, rel, 90, 40, 240, 180, "centre")
    elif kind == "hanging":
        pw, ph = panels.size(rel)
        s = min(200 / pw, 200 / ph)
        panels.place(svg, rel, 210 - pw * s / 2, 10, s, clip=body)
    elif kind == "paper":
        # the wall of both rooms: the first room's paper at the left, the second room's at the right
        left = f"M14 10H210V236H14Z"
        right = f"M210 10H406V236H210Z"
        wall_cut(svg, "rooms/wall/3", (200, 60, 400, 470), (14, 10, 196, 228), left)
        wall_cut(svg, "rooms/second/wall/3", (200, 0, 400, 470), (210, 10, 196, 228), right)
        svg.add(line(210, 10, 210, 236, WHITE, 5))
        # a paint roller leaning on the new paper
        roller = lighter(HEART, 0.35)
        svg.add(path("M346 176H372V214L300 236L262 318", None, mix(RIM, TEXT, 0.35), 7))
        svg.add(line(286 - 4, 272, 262, 318, WOOD_DARK, 14))
        svg.add(rect(226, 150, 124, 50, 22, fill=svg.linear([(0, lighter(roller, 0.3)), (1, roller)]), stroke=darker(roller), sw=4))
        svg.add(path(rrect_d(240, 158, 96, 10, 5), fill=WHITE, opacity=0.6))


def buy_pictures() -> None:
    """The buy dialog's picture of each piece (buyItem_spr), 420 x 340: the piece in a little
    room of its own with an up-arrow badge."""
    for k, (name, rel, kind, room) in enumerate(ITEMS):
        svg, body = vignette(room)
        put_piece(svg, body, rel, kind)
        finish_vignette(svg, body, room)
        save(svg, f"buy/{k}")


# ---------------------------------------------------------------- function items


FUNCTIONS = ["rooms/second/switch/1", "rooms/second/wateringcan", "rooms/second/purifier", i_paint, i_cabinet, i_hotel]


def draw_function(svg, k, box, icon_scale):
    item = FUNCTIONS[k]
    x, y, w, h = box
    if isinstance(item, str):
        panels.fit(svg, item, x, y, w, h, "centre" if k == 0 else "bottom")
    else:
        icon_at(svg, item, x + w / 2, y + h / 2, icon_scale)


def function_icons() -> None:
    """The function list's pictures, 120 x 120 (funcImgs_obj): 0 light switch, 1 watering can,
    2 water purifier, 3 reform, 4 storage cabinet, 5 pet hotel; and 0-2 once bought
    (funcImg_spr): lit up, with a tick."""
    for k in range(6):
        for bought in ((False, True) if k < 3 else (False,)):
            svg = Svg(120, 120)
            if bought:
                svg.add(circle(60, 58, 54, fill=svg.radial([(0, lighter(ACCENT, 0.3)), (1, ACCENT)], r=0.5),
                               opacity=0.45))
            draw_function(svg, k, (14, 12, 92, 96) if k else (30, 12, 60, 90), 1.1)
            if bought:
                svg.add(circle(96, 96, 18, fill=CLOVER, stroke=WHITE, sw=4))
                svg.add(path("M87 96L94 103L105 90", None, WHITE, 5))
                svg.add(sparkle(22, 22, 10, fill=ACCENT))
            save(svg, f"func{'_bought' if bought else ''}/{k}")


def function_pictures() -> None:
    """The function buy dialog's pictures (funcTxt_spr 0-2; 3-5 for the same dialog look),
    420 x 340: each item in the second room."""
    for k in range(6):
        svg, body = vignette(2)
        if k == 0:
            svg.add(circle(210, 130, 90, fill=svg.radial([(0, lighter(ACCENT, 0.2)), (1, ACCENT)], r=0.5), opacity=0.35))
            panels.fit(svg, FUNCTIONS[0], 150, 40, 120, 180, "centre")
        elif k in (1, 2):
            panels.fit(svg, FUNCTIONS[k], 80, 60, 260, 250, "bottom")
        else:
            svg.add(shadow(210, 308, 110, 14))
            icon_at(svg, FUNCTIONS[k], 210, 216, 2.6)
        finish_vignette(svg, body, 2, arrow=False)
        save(svg, f"buy_func/{k}")


# ---------------------------------------------------------------- dialogs


def buy_window() -> None:
    """The buy dialog (buyYes_obj, and fucnYN_obj with the same look), card 860 x 900: yellow
    strip with the shop badge (title box x 150-740, y 12-104); a well for the item's picture
    (420 x 340 at card 220, 150); the name line x 60-800, y 512-582; the price pills (cold at
    card 120-410, hot at 450-740, y 600-668: numbers from x +70); the No / Yes pills at card
    (64, 716) and (440, 716)."""
    svg = panels.window(860, 900, ACCENT, menu_ui.i_shop)
    px, py = panels.at(206, 136)
    svg.add(path(rrect_d(px, py, 448, 368, 34), fill=lighter(ACCENT, 0.82), stroke=lighter(ACCENT, 0.4), sw=4))
    ax, ay = panels.at(60, 582)
    svg.add(line(ax, ay, ax + 740, ay, lighter(RIM, 0.2), 3, 0.8))
    for cx0, kind in ((120, "cold_rain"), (450, "hot_rain")):
        x, y = panels.at(cx0, 600)
        svg.add(path(rrect_d(x, y, 290, 68, 34), fill=WHITE, stroke=RIM, sw=4))
        for e in CURRENCY[kind](x + 38, y + 34, 50):
            svg.add(e)
    save(svg, "buy_window")


# ---------------------------------------------------------------- the function cabinet

CABINET_CELLS = [(70, 180), (505, 180), (70, 740), (505, 740)]
CELL_W, CELL_H = 405, 520


def cabinet_window() -> None:
    """The function cabinet (funcCabinet_obj), card 980 x 1440 like the shop window: a wood
    strip with the cabinet badge (title box x 150-830, y 12-104) over a big open cupboard with
    four places (card x 70 / 505, y 180 / 740, each 405 x 520); below it the page line
    (card x 300-680, y 1306-1396) between the page buttons' places (centres card x 180 and
    800, y 1352)."""
    svg = panels.window(980, 1440, WOOD_LIGHT, i_cabinet)
    wood = WOOD_LIGHT
    x0, y0 = panels.at(40, 150)
    svg.add(path(rrect_d(x0 + 6, y0 + 16, 900, 1126, 30), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(x0, y0, 900, 1126, 30), fill=svg.linear([(0, lighter(wood, 0.1)), (1, wood)]), stroke=darker(wood), sw=5))
    svg.add(path(rrect_d(x0 + 12, y0 + 10, 876, 14, 7), fill=WHITE, opacity=0.35))
    back = mix(wood, "#A58466", 0.3)
    for cx0, cy0 in CABINET_CELLS:
        x, y = panels.at(cx0, cy0)
        svg.add(path(rrect_d(x, y, CELL_W, CELL_H, 20), fill=svg.linear([(0, back), (1, lighter(back, 0.18))]), stroke=darker(wood, 0.35), sw=4))
        svg.add(path(rrect_d(x + 10, y + 8, CELL_W - 20, 20, 10), fill="#000000", opacity=0.12))
        svg.add(rect(x - 8, y + CELL_H - 18, CELL_W + 16, 26, 10, fill=lighter(wood, 0.15), stroke=darker(wood), sw=4))
    # knobs between the places and a drop carved on the crown
    for cy0 in (180, 740):
        kx, ky = panels.at(490, cy0 + 260)
        svg.add(circle(kx, ky, 9, fill=ACCENT, stroke=darker(ACCENT), sw=3))
    cx, cy = panels.at(490, 160)
    svg.add(path(drop_d(cx, cy - 12, 18, 24), fill=COLD, stroke=darker(COLD), sw=3))
    # the page line
    px, py = panels.at(300, 1306)
    svg.add(path(rrect_d(px, py, 380, 90, 45), fill=lighter(wood, 0.7), stroke=lighter(wood, 0.2), sw=4))
    save(svg, "cabinet/window")


# entry -> (what, drawing)
def draw_decoration(svg, k, cx, base, s=1.0):
    """The decoration of cabinet entry k standing on base (bottom) at cx."""
    if k == 0:
        panels.fit(svg, "rooms/second/wateringcan", cx - 130 * s, base - 200 * s, 260 * s, 200 * s, "bottom")
    elif k == 1:
        plant(svg, cx, base - 4 * s, 1.5 * s)
    elif k == 2:
        frame(svg, cx, base - 100 * s, 1.5 * s)
    elif k == 4:
        fall_leaf(svg, cx, base - 96 * s, 1.4 * s)
    elif k == 5:
        note_board(svg, cx, base - 96 * s, 1.4 * s)
    elif k == 6:
        panels.fit(svg, "rooms/scarf", cx - 100 * s, base - 230 * s, 200 * s, 230 * s, "bottom")


ENTRY_W, ENTRY_H = 400, 500


def plate(svg, colour):
    """The little name plate at the bottom of an entry: text box x 50-350, y 414-474."""
    svg.add(path(rrect_d(44, 410, 312, 70, 35), fill="#000000", opacity=0.1))
    svg.add(path(rrect_d(40, 404, 320, 70, 35), fill=WHITE, stroke=colour, sw=4))


def tag(svg, out: bool):
    """The round tag hung at the entry's top right: mint with a tick when out, blue-grey with a
    box when stored."""
    cx, cy = 336, 70
    colour = lighter(CLOVER, 0.15) if out else mix(HOOD, RIM, 0.4)
    svg.add(line(cx, 8, cx, cy - 30, darker(WOOD_LIGHT, 0.2), 3))
    svg.add(circle(cx + 2, cy + 5, 32, fill="#000000", opacity=0.12))
    svg.add(circle(cx, cy, 32, fill=colour, stroke=WHITE, sw=5))
    if out:
        svg.add(path(f"M{cx - 14} {cy}L{cx - 4} {cy + 11}L{cx + 15} {cy - 11}", None, WHITE, 7))
    else:
        svg.add(rect(cx - 15, cy - 6, 30, 20, 4, fill=WHITE))
        svg.add(rect(cx - 18, cy - 14, 36, 10, 3, fill=WHITE))


def cardboard(svg, cx, base, w, h):
    """A closed cardboard box, taped, for a stored decoration."""
    box = "#E3C39C"
    x, y = cx - w / 2, base - h
    svg.add(shadow(cx, base, w * 0.55, 12))
    svg.add(rect(x, y, w, h, 12, fill=svg.linear([(0, lighter(box, 0.2)), (1, box)]), stroke=darker(box), sw=4))
    svg.add(path(f"M{f(x - 6)} {f(y)}L{f(x + 10)} {f(y - 22)}H{f(x + w - 10)}L{f(x + w + 6)} {f(y)}Z",
                 fill=lighter(box, 0.1), stroke=darker(box), sw=4))
    svg.add(rect(cx - 18, y - 22, 36, h + 22, 0, fill=lighter(ACCENT, 0.45), opacity=0.9))
    svg.add(line(x + 12, y + h * 0.2, x + 40, y + h * 0.2, darker(box, 0.2), 3, 0.6))


def cabinet_entries() -> None:
    """The cabinet's entry pictures (funcBox_spr), 400 x 500 each, in pairs: entry k is picture
    2k when the decoration is out in its room, 2k + 1 when it is stored. Entries: 0 watering can,
    1 plant, 2 picture frame, 3 an empty place, 4 autumn-leaf sticker, 5 note board, 6 winter
    scarf. Name text box x 50-350, y 414-474."""
    for k in range(7):
        for out in (True, False):
            svg = Svg(ENTRY_W, ENTRY_H)
            if k == 3:
                svg.add(path(rrect_d(70, 120, 260, 240, 30), stroke=lighter(WOOD_LIGHT, 0.3), sw=5,
                             extra=' stroke-dasharray="18 14"'))
                svg.add(sparkle(200, 240, 26, fill=lighter(WOOD_LIGHT, 0.4)))
                save(svg, f"cabinet/entry/{2 * k + (0 if out else 1)}")
                continue
            if out:
                svg.add(ellipse(200, 220, 170, 170, fill=svg.radial([(0, lighter(ACCENT, 0.5)), (1, ACCENT)], r=0.5), opacity=0.4))
                svg.add(shadow(200, 378, 130, 14))
                svg.add(rect(80, 360, 240, 24, 12, fill=lighter(WOOD_LIGHT, 0.4), stroke=darker(WOOD_LIGHT), sw=4))
                draw_decoration(svg, k, 200, 362)
            else:
                cardboard(svg, 200, 378, 250, 190)
                # a little sticker of what is inside
                sticker = Svg(300, 300)
                draw_decoration(sticker, k, 150, 292, 0.95)
                svg.add(circle(200, 282, 60, fill=WHITE, stroke=darker("#E3C39C", 0.15), sw=4))
                panels.fit(svg, sticker, 148, 230, 104, 104, "centre")
            plate(svg, lighter(WOOD_LIGHT, 0.1) if out else RIM)
            tag(svg, out)
            save(svg, f"cabinet/entry/{2 * k + (0 if out else 1)}")


# ---------------------------------------------------------------- build


def build() -> None:
    tabs()
    list_trays()
    row()
    level_boxes()
    price_pills()
    bought_label()
    buttons()
    back_button()
    covers()
    tape()
    need_toasts()
    wallet_strip()
    thumbnails()
    buy_pictures()
    function_icons()
    function_pictures()
    buy_window()
    cabinet_window()
    cabinet_entries()


if __name__ == "__main__":
    build()
