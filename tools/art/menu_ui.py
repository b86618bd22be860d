"""Home menu pictures: the menu and its buttons, the wallet bar and currency icons, the window
frames, pill buttons, slider, text box, check box and switch, talk-speed buttons, toast and the
heart / clover / diamond markers.

    python3 tools/art/menu_ui.py      -> content/pictures/menu/*.svg (help pages: help_pages.py)
"""

from __future__ import annotations

import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, CURRENCY, DIAMOND, HEART, HOOD, HOT, RIM, SPADE, TEXT, WHITE, WOOD_DARK,
    WOOD_LIGHT, Svg, arrow, card, chevron, circle, close_cross, darker, drop_d, ellipse, f, g, gear_d, heart_d, lighter,
    line, mix, path, pill, rect, round_button, rrect_d, sparkle, star_d,
)

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "menu")
INK = darker(HOOD, 0.5)


def save(svg: Svg, name: str) -> None:
    svg.save(os.path.join(OUT, f"{name}.svg"))


# ---------------------------------------------------------------- icons for round buttons (centred on cx, cy; about 80 px)


def i_menu(cx, cy):
    out = [path(f"M{cx - 28} {cy + dy}H{cx + 28}", None, INK, 11) for dy in (-20, 0, 20)]
    out.append(path(drop_d(cx + 34, cy - 42, 17, 24), fill=COLD, stroke=darker(COLD), sw=3))
    return out


def i_tuck(cx, cy):
    return [chevron(cx, cy - 8, 44, "up", INK, 11), chevron(cx, cy + 16, 44, "up", lighter(INK, 0.4), 9)]


def i_info(cx, cy):
    c = lighter(HEART, 0.55)
    return [
        rect(cx - 30, cy - 38, 60, 76, 12, fill=WHITE, stroke=darker(HEART, 0.2), sw=5),
        path(heart_d(cx, cy - 14, 30), fill=HEART, stroke=darker(HEART), sw=3),
        line(cx - 16, cy + 12, cx + 16, cy + 12, c, 6),
        line(cx - 16, cy + 25, cx + 8, cy + 25, c, 6),
    ]


def i_shop(cx, cy):
    out = [rect(cx - 32, cy - 8, 64, 46, 6, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4)]
    out.append(rect(cx - 10, cy + 10, 20, 28, 4, fill=darker(WOOD_LIGHT, 0.12)))
    # striped awning with a scalloped edge
    top, bot = cy - 38, cy - 8
    scallops = "".join(f"A8 8 0 0 1 {cx + 40 - 16 * (i + 1)} {bot}" for i in range(5))
    outline = f"M{cx - 32} {top}H{cx + 32}L{cx + 40} {bot}{scallops}Z"
    out.append(path(outline, fill=WHITE))
    for i in (1, 3):
        x0 = cx - 40 + i * 16
        xt0, xt1 = cx - 32 + i * 12.8, cx - 32 + (i + 1) * 12.8
        out.append(path(f"M{f(xt0)} {top}H{f(xt1)}L{x0 + 16} {bot}A8 8 0 0 1 {x0} {bot}Z", fill=HOT))
    out.append(path(outline, None, darker(HOT), 4))
    return out


def i_option(cx, cy):
    return [
        path(gear_d(cx, cy, 40, 8), fill=lighter(HOOD, 0.2), stroke=INK, sw=5),
        circle(cx, cy, 13, fill=WHITE, stroke=INK, sw=5),
    ]


def i_help(cx, cy):
    q = f"M{cx - 18} {cy - 16}C{cx - 18} {cy - 34} {cx - 6} {cy - 40} {cx + 2} {cy - 40}C{cx + 14} {cy - 40} {cx + 22} {cy - 30} {cx + 22} {cy - 20}C{cx + 22} {cy - 6} {cx + 4} {cy - 2} {cx + 2} {cy + 12}"
    return [path(q, None, INK, 12), circle(cx + 2, cy + 32, 8, fill=INK)]


def i_sight(cx, cy):
    """Turn around: two arrows chasing each other round a little drop."""
    out = [path(drop_d(cx, cy - 18, 26, 36), fill=COLD, stroke=darker(COLD), sw=3.5)]
    r = 36
    for start in (200, 20):
        a0, a1 = math.radians(start), math.radians(start + 130)
        x0, y0 = cx + r * math.cos(a0), cy + r * math.sin(a0)
        x1, y1 = cx + r * math.cos(a1), cy + r * math.sin(a1)
        out.append(path(f"M{f(x0)} {f(y0)}A{r} {r} 0 0 1 {f(x1)} {f(y1)}", None, INK, 9))
        # head: tangent direction at the end
        tx, ty = -math.sin(a1), math.cos(a1)
        nx, ny = math.cos(a1), math.sin(a1)
        hx, hy = x1 + tx * 14, y1 + ty * 14
        out.append(path(f"M{f(hx)} {f(hy)}L{f(x1 + nx * 12 - tx * 2)} {f(y1 + ny * 12 - ty * 2)}L{f(x1 - nx * 12 - tx * 2)} {f(y1 - ny * 12 - ty * 2)}Z", fill=INK, stroke=INK, sw=4))
    return out


def i_wallet(cx, cy):
    body = f"M{cx - 38} {cy - 6}Q{cx - 38} {cy - 22} {cx - 22} {cy - 22}H{cx + 22}Q{cx + 38} {cy - 22} {cx + 38} {cy - 6}V{cy + 24}Q{cx + 38} {cy + 38} {cx + 24} {cy + 38}H{cx - 24}Q{cx - 38} {cy + 38} {cx - 38} {cy + 24}Z"
    out = [path(f"M{cx - 12} {cy - 22}Q{cx - 12} {cy - 40} {cx} {cy - 40}Q{cx + 12} {cy - 40} {cx + 12} {cy - 22}", None, darker(WOOD_LIGHT, 0.2), 6)]
    out.append(path(body, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=5))
    out.append(path(drop_d(cx, cy - 8, 26, 36), fill=COLD, stroke=darker(COLD), sw=3.5))
    out.append(ellipse(cx - 5, cy + 12, 3, 6, fill=WHITE, opacity=0.9))
    return out


def i_home(cx, cy):
    roof = f"M{cx - 44} {cy - 2}L{cx - 4} {cy - 38}Q{cx} {cy - 42} {cx + 4} {cy - 38}L{cx + 44} {cy - 2}"
    out = [rect(cx - 32, cy - 8, 64, 48, 6, fill=WALL_HOUSE, stroke=darker(WALL_HOUSE, 0.3), sw=4)]
    out.append(rect(cx + 16, cy - 40, 12, 22, 3, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
    out.append(path(roof, None, HOT, 12))
    out.append(path(roof, None, darker(HOT), 3, opacity=0.5))
    out.append(rect(cx - 10, cy + 12, 20, 28, 10, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3))
    out.append(path(heart_d(cx, cy + 2, 14), fill=HEART))
    return out


WALL_HOUSE = "#FFF1E0"


def i_speed(cx, cy):
    bub = f"M{cx - 22} {cy - 28}H{cx + 26}Q{cx + 38} {cy - 28} {cx + 38} {cy - 16}V{cy + 8}Q{cx + 38} {cy + 20} {cx + 26} {cy + 20}H{cx + 2}L{cx - 12} {cy + 34}L{cx - 10} {cy + 20}H{cx - 22}Q{cx - 34} {cy + 20} {cx - 34} {cy + 8}V{cy - 16}Q{cx - 34} {cy - 28} {cx - 22} {cy - 28}Z"
    out = [path(bub, fill=WHITE, stroke=INK, sw=5)]
    for i, dy in enumerate((-14, -2, 10)):
        out.append(line(cx - 18 + i * 6, cy + dy, cx + 22, cy + dy, lighter(INK, 0.2), 5))
    for dy in (-18, 0):
        out.append(line(cx - 48, cy + dy, cx - 38, cy + dy, ACCENT, 6))
    return out


def i_coupon(cx, cy):
    t = (
        f"M{cx - 40} {cy - 26}H{cx + 40}V{cy - 8}A8 8 0 0 0 {cx + 40} {cy + 8}V{cy + 26}"
        f"H{cx - 40}V{cy + 8}A8 8 0 0 0 {cx - 40} {cy - 8}Z"
    )
    return [
        path(t, fill=lighter(ACCENT, 0.3), stroke=darker(ACCENT), sw=5),
        path(f"M{cx + 16} {cy - 22}V{cy + 22}", None, darker(ACCENT, 0.2), 3, extra=' stroke-dasharray="5 6"'),
        path(heart_d(cx - 10, cy + 1, 30), fill=HEART, stroke=darker(HEART), sw=3),
    ]


def i_link(cx, cy):
    book = f"M{cx} {cy - 22}Q{cx - 20} {cy - 34} {cx - 40} {cy - 28}V{cy + 24}Q{cx - 20} {cy + 18} {cx} {cy + 30}Q{cx + 20} {cy + 18} {cx + 40} {cy + 24}V{cy - 28}Q{cx + 20} {cy - 34} {cx} {cy - 22}Z"
    out = [path(book, fill=WHITE, stroke=INK, sw=5), line(cx, cy - 22, cx, cy + 30, INK, 4)]
    for dy in (-10, 4):
        out.append(line(cx - 30, cy + dy, cx - 10, cy + dy + 3, lighter(INK, 0.4), 4))
    out.append(path(f"M{cx + 12} {cy + 8}L{cx + 38} {cy - 18}", None, darker(ACCENT, 0.25), 7))
    out.append(path(f"M{cx + 22} {cy - 22}H{cx + 42}V{cy - 2}", None, darker(ACCENT, 0.25), 7))
    return out


def i_ladder(cx, cy, down: bool):
    """The wooden ladder with a yellow arrow beside it: down to the second room, or up to the first."""
    lx = cx - 14
    out = []
    for x in (lx - 20, lx + 20):
        out.append(line(x, cy - 42, x, cy + 42, darker(WOOD_LIGHT, 0.25), 11))
        out.append(line(x, cy - 42, x, cy + 42, WOOD_LIGHT, 6))
    for dy in (-28, -6, 16, 36):
        out.append(line(lx - 20, cy + dy, lx + 20, cy + dy, darker(WOOD_LIGHT, 0.25), 7))
    ax = cx + 30
    if down:
        out += arrow(ax, cy - 34, ax, cy + 36, colour=ACCENT, sw=9, head=24)
    else:
        out += arrow(ax, cy + 34, ax, cy - 36, colour=ACCENT, sw=9, head=24)
    return out


def i_ladder_down(cx, cy):
    return i_ladder(cx, cy, down=True)


def i_ladder_up(cx, cy):
    return i_ladder(cx, cy, down=False)


def i_close(cx, cy):
    return [close_cross(cx, cy, 40, darker(RIM, 0.5), 11)]


def i_next(cx, cy):
    return [chevron(cx + 4, cy, 46, "right", WHITE, 12)]


def i_prev(cx, cy):
    return [chevron(cx - 4, cy, 46, "left", WHITE, 12)]


ROUND = {
    "menu_open": (lighter(HOOD, 0.25), i_menu),
    "menu_tuck": (lighter(HOOD, 0.25), i_tuck),
    "btn_info": (lighter(HEART, 0.7), i_info),
    "btn_shop": (lighter(ACCENT, 0.6), i_shop),
    "btn_option": (lighter(HOOD, 0.5), i_option),
    "btn_help": (lighter(CLOVER, 0.65), i_help),
    "btn_sight": (lighter(COLD, 0.6), i_sight),
    "btn_wallet": (lighter(WOOD_LIGHT, 0.6), i_wallet),
    "btn_come_home": (lighter(HOT, 0.6), i_home),
    "btn_talk_speed": (lighter(HOOD, 0.5), i_speed),
    "btn_coupon": (lighter(ACCENT, 0.6), i_coupon),
    "btn_link": (lighter(HOOD, 0.5), i_link),
    "btn_close": (CARD, i_close),
    "btn_ladder_down": (lighter(WOOD_LIGHT, 0.6), i_ladder_down),
    "btn_ladder_up": (lighter(WOOD_LIGHT, 0.6), i_ladder_up),
    "btn_next": (ACCENT, i_next),
    "btn_prev": (ACCENT, i_prev),
}


def draw_round(svg, name: str) -> None:
    """One of the menu's round buttons (150 x 150)."""
    fill, icon = ROUND[name]
    round_button(svg, 75, 71, 62, fill=fill, rim=darker(fill, 0.25))
    for e in icon(75, 71):
        svg.add(e)


def round_buttons() -> None:
    for name in ROUND:
        svg = Svg(150, 150)
        draw_round(svg, name)
        save(svg, name)


# ---------------------------------------------------------------- the sliding menu and wallet bar


def menu_back() -> None:
    """The sliding menu: a cream shelf that drops from the top, six button places along it,
    a row of rain drops hanging from its lower edge."""
    w, h = 1040, 250
    svg = Svg(w + 20, h + 30)
    x, y = 10, 4
    svg.add(path(rrect_d(x + 6, y + 14, w, h, 40), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(x, y, w, h, 40), fill=RIM))
    svg.add(path(rrect_d(x + 6, y + 6, w - 12, h - 12, 36), fill=svg.linear([(0, WHITE), (1, CARD)])))
    # soft wells behind the six buttons
    for i in range(6):
        cx = x + 100 + i * (w - 200) / 5
        svg.add(circle(cx, y + 106, 74, fill=lighter(HOOD, 0.75)))
    # a rain gutter along the bottom, with drops gathering under it
    gy = y + h - 44
    for i in range(9):
        dx = x + 96 + i * (w - 192) / 8
        size = 34 if i % 2 == 0 else 26
        svg.add(path(drop_d(dx, gy + 14, size * 0.72, size + 18), fill=COLD, stroke=darker(COLD), sw=3.5))
        svg.add(ellipse(dx - size * 0.12, gy + size * 0.7 + 12, 2.5, 5, fill=WHITE, opacity=0.85))
    svg.add(path(rrect_d(x + 36, gy, w - 72, 26, 13), fill=svg.linear([(0, lighter(HOOD, 0.2)), (1, HOOD)]), stroke=darker(HOOD, 0.3), sw=4))
    svg.add(path(rrect_d(x + 56, gy + 5, w - 112, 6, 3), fill=WHITE, opacity=0.6))
    save(svg, "menu_back")


def wallet_bar() -> None:
    """The wallet bar: three counter slots, each with a round seat for its icon at the left."""
    w, h = 1040, 130
    svg = Svg(w + 20, h + 24)
    x, y = 10, 4
    svg.add(path(rrect_d(x + 4, y + 12, w, h, h / 2), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(x, y, w, h, h / 2), fill=svg.linear([(0, lighter(HOOD, 0.3)), (1, HOOD)]), stroke=darker(HOOD, 0.3), sw=6))
    sw_ = (w - 60) / 3
    for i in range(3):
        sx = x + 30 + i * sw_
        svg.add(path(rrect_d(sx + 6, y + 22, sw_ - 12, h - 44, (h - 44) / 2), fill=WHITE, stroke=darker(HOOD, 0.12), sw=3))
        svg.add(circle(sx + 6 + (h - 44) / 2, y + h / 2, (h - 44) / 2 + 8, fill=lighter(HOOD, 0.6), stroke=darker(HOOD, 0.12), sw=3))
    save(svg, "wallet_bar")


def currency_icons() -> None:
    for name, icon in CURRENCY.items():
        svg = Svg(64, 64)
        for e in icon(32, 32, 58):
            svg.add(e)
        save(svg, f"currency/{name}")


def markers() -> None:
    """The heart, clover and diamond markers: a round badge in the currency's colour."""
    for name, colour in (("heart", HEART), ("clover", CLOVER), ("diamond", DIAMOND)):
        svg = Svg(104, 104)
        svg.add(circle(53, 57, 44, fill="#000000", opacity=0.15))
        svg.add(circle(52, 50, 44, fill=lighter(colour, 0.6), stroke=darker(colour, 0.15), sw=5))
        for e in CURRENCY[name](52, 50, 60):
            svg.add(e)
        save(svg, f"marker_{name}")


# ---------------------------------------------------------------- windows


def badge(svg: Svg, cx, cy, colour, icon) -> None:
    svg.add(circle(cx, cy + 4, 42, fill="#000000", opacity=0.12))
    svg.add(circle(cx, cy, 42, fill=WHITE, stroke=darker(colour, 0.2), sw=5))
    for e in icon(cx, cy):
        svg.add(g(e, transform=f"translate({f(cx)} {f(cy)}) scale(0.72) translate({f(-cx)} {f(-cy)})"))


def window(name: str, w: int, h: int, colour: str, icon=None, awning: bool = False) -> None:
    svg = Svg(w + 20, h + 30)
    x, y = 10, 6
    card(svg, x, y, w, h, strip=lighter(colour, 0.45), strip_h=110)
    if awning:
        n = 12
        sw_ = (w - 12) / n
        for i in range(n):
            sx = x + 6 + i * sw_
            svg.add(path(f"M{f(sx)} {y + 116}H{f(sx + sw_)}A{f(sw_ / 2)} {f(sw_ / 2)} 0 0 1 {f(sx)} {y + 116}Z", fill=HOT if i % 2 == 0 else WHITE, stroke=darker(HOT, 0.1), sw=2.5))
    if icon:
        badge(svg, x + 80, y + 62, colour, icon)
    # two little drops at the other end of the strip
    for dx, s in ((w - 86, 28), (w - 50, 20)):
        svg.add(path(drop_d(x + dx, y + 44 + (28 - s), s * 0.7, s), fill=WHITE, opacity=0.85))
    save(svg, name)


def windows() -> None:
    window("window_info", 980, 1360, HEART, i_info)
    window("window_info2", 980, 460, HEART)
    window("window_shop", 980, 1440, ACCENT, i_shop, awning=True)
    window("window_option", 980, 1360, HOOD, i_option)
    window("window_small", 860, 560, HOOD)
    window("window_speed", 860, 560, HOOD, i_speed)
    window("window_coupon", 860, 620, ACCENT, i_coupon)
    window("window_come_home", 860, 600, HOT, i_home)


def result_panels() -> None:
    """Coupon results: a sunny card with sparkles for success, a soft grey-blue card with a
    little rain cloud for a wrong code."""
    for name, colour, happy in (("coupon_ok", ACCENT, True), ("coupon_fail", HOOD, False)):
        w, h = 760, 260
        svg = Svg(w + 20, h + 30)
        card(svg, 10, 6, w, h, strip=None, fill=lighter(colour, 0.8), rim_colour=lighter(colour, 0.2))
        cx, cy = 10 + 110, 6 + h / 2
        if happy:
            svg.add(path(heart_d(cx, cy + 4, 100), fill=HEART, stroke=darker(HEART), sw=5))
            svg.add(ellipse(cx - 24, cy - 16, 7, 11, fill=WHITE, transform=f"rotate(40 {cx - 24} {cy - 16})"))
            for sx, sy, r in ((cx + 62, cy - 50, 16), (cx - 64, cy - 44, 11), (cx + 56, cy + 46, 10)):
                svg.add(path(star_d(sx, sy, r, 4, 0.32), fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=2.5))
        else:
            c = mix(HOOD, TEXT, 0.15)
            for bx, by, r in ((cx - 30, cy - 6, 30), (cx + 6, cy - 22, 38), (cx + 40, cy - 2, 28)):
                svg.add(circle(bx, by, r + 5, fill=darker(c, 0.2)))
            svg.add(rect(cx - 62, cy - 6, 130, 34, 17, fill=darker(c, 0.2)))
            for bx, by, r in ((cx - 30, cy - 6, 30), (cx + 6, cy - 22, 38), (cx + 40, cy - 2, 28)):
                svg.add(circle(bx, by, r, fill=lighter(c, 0.5)))
            svg.add(rect(cx - 57, cy - 2, 120, 26, 13, fill=lighter(c, 0.5)))
            for dx, dy in ((-30, 44), (6, 58), (40, 44)):
                svg.add(path(drop_d(cx + dx, cy + dy, 14, 20), fill=COLD, stroke=darker(COLD), sw=2.5))
        save(svg, name)


def toast() -> None:
    """The toast panel: a cream pill with a drop at its left end; the game writes the message."""
    w, h = 800, 140
    svg = Svg(w + 20, h + 26)
    x, y = 10, 4
    svg.add(path(rrect_d(x + 4, y + 12, w, h, h / 2), fill="#000000", opacity=0.16))
    svg.add(path(rrect_d(x, y, w, h, h / 2), fill=CARD, stroke=RIM, sw=6))
    svg.add(path(rrect_d(x + 70, y + 14, w - 140, 18, 9), fill=WHITE, opacity=0.8))
    svg.add(circle(x + h / 2, y + h / 2, 44, fill=lighter(COLD, 0.6)))
    svg.add(path(drop_d(x + h / 2, y + h / 2 - 30, 42, 58), fill=COLD, stroke=darker(COLD), sw=4))
    svg.add(ellipse(x + h / 2 - 8, y + h / 2 + 6, 4, 9, fill=WHITE, opacity=0.9, transform=f"rotate(20 {x + h / 2 - 8} {y + h / 2 + 6})"))
    save(svg, "toast")


# ---------------------------------------------------------------- controls


def pills() -> None:
    w, h = 340, 124
    for name, fill, mark in (
        ("pill_yes", lighter(CLOVER, 0.25), "tick"),
        ("pill_no", lighter(RIM, 0.2), "cross"),
        ("pill_ok", ACCENT, None),
        ("pill_close", lighter(RIM, 0.2), "cross"),
    ):
        svg = Svg(w + 16, h + 22)
        pill(svg, 8, 6, w, h, fill=fill)
        cx, cy = 8 + 64, 6 + h / 2
        if mark == "tick":
            svg.add(circle(cx, cy, 34, fill=WHITE, opacity=0.85))
            svg.add(path(f"M{cx - 16} {cy}L{cx - 4} {cy + 13}L{cx + 18} {cy - 13}", None, darker(CLOVER, 0.3), 9))
        elif mark == "cross":
            svg.add(circle(cx, cy, 34, fill=WHITE, opacity=0.85))
            svg.add(close_cross(cx, cy, 26, darker(RIM, 0.5), 8))
        if name == "pill_close":
            # the close pill carries only its cross, centred
            svg = Svg(w + 16, h + 22)
            pill(svg, 8, 6, w, h, fill=fill)
            svg.add(close_cross(8 + w / 2, cy, 40, darker(RIM, 0.5), 11))
        save(svg, name)


def slider() -> None:
    w, h = 720, 48
    svg = Svg(w + 12, h + 16)
    svg.add(path(rrect_d(6, 8, w, h, h / 2), fill=mix(RIM, WHITE, 0.2), stroke=darker(RIM, 0.12), sw=5))
    svg.add(path(rrect_d(18, 14, w - 24, 10, 5), fill=darker(RIM, 0.15), opacity=0.35))
    save(svg, "slider_track")
    svg = Svg(w + 12, h + 16)
    svg.add(path(rrect_d(6, 8, w, h, h / 2), fill=svg.linear([(0, lighter(COLD, 0.25)), (1, COLD)]), stroke=darker(COLD, 0.2), sw=5))
    svg.add(path(rrect_d(30, 14, w - 60, 10, 5), fill=WHITE, opacity=0.5))
    save(svg, "slider_fill")
    svg = Svg(104, 104)
    svg.add(circle(53, 58, 42, fill="#000000", opacity=0.16))
    svg.add(circle(52, 50, 42, fill=svg.radial([(0, WHITE), (1, CARD)], cx=0.4, cy=0.3), stroke=darker(COLD, 0.2), sw=6))
    svg.add(path(drop_d(52, 26, 34, 46), fill=COLD, stroke=darker(COLD), sw=3.5))
    svg.add(ellipse(46, 54, 3.5, 7, fill=WHITE, opacity=0.9))
    save(svg, "slider_knob")


def text_field() -> None:
    w, h = 740, 116
    svg = Svg(w + 12, h + 12)
    svg.add(path(rrect_d(6, 6, w, h, 24), fill=RIM))
    svg.add(path(rrect_d(12, 12, w - 12, h - 12, 20), fill=WHITE))
    svg.add(path(rrect_d(12, 12, w - 12, 14, 7), fill=darker(RIM, 0.05), opacity=0.35))
    save(svg, "text_field")


def check_and_switch() -> None:
    for on in (False, True):
        svg = Svg(104, 104)
        fill = lighter(CLOVER, 0.2) if on else WHITE
        svg.add(path(rrect_d(12, 16, 80, 80, 22), fill="#000000", opacity=0.14))
        svg.add(path(rrect_d(10, 10, 80, 80, 22), fill=fill, stroke=darker(CLOVER, 0.2) if on else RIM, sw=6))
        if on:
            svg.add(path("M30 50L44 64L72 34", None, WHITE, 11))
        save(svg, f"check_{'on' if on else 'off'}")
        svg = Svg(180, 104)
        track = lighter(CLOVER, 0.2) if on else lighter(RIM, 0.25)
        svg.add(path(rrect_d(12, 24, 156, 72, 36), fill="#000000", opacity=0.14))
        svg.add(path(rrect_d(10, 18, 156, 72, 36), fill=track, stroke=darker(track, 0.2), sw=5))
        kx = 130 if on else 46
        svg.add(circle(kx, 54, 28, fill=WHITE, stroke=darker(track, 0.25), sw=4))
        svg.add(path(drop_d(kx, 38, 20, 28), fill=COLD if on else lighter(HOOD, 0.3), stroke=darker(COLD) if on else darker(HOOD, 0.2), sw=3))
        save(svg, f"switch_{'on' if on else 'off'}")


def speed_buttons() -> None:
    """Talk-speed buttons: slow (one drop), normal (two), fast (three with a whoosh);
    pictures 0-2 selected, 3-5 not selected."""
    w, h = 280, 124
    for sel in (True, False):
        for k in range(3):
            svg = Svg(w + 16, h + 22)
            fill = ACCENT if sel else lighter(RIM, 0.35)
            pill(svg, 8, 6, w, h, fill=fill, rim=darker(fill, 0.25) if sel else RIM)
            n = k + 1
            cy = 6 + h / 2
            span = 56 * (n - 1)
            for i in range(n):
                dx = 8 + w / 2 - span / 2 + i * 56 + (10 if k == 2 else 0)
                c = COLD if sel else lighter(COLD, 0.2)
                svg.add(path(drop_d(dx, cy - 28, 38, 54), fill=c, stroke=darker(c), sw=4))
                svg.add(ellipse(dx - 7, cy + 6, 3.5, 7, fill=WHITE, opacity=0.9))
            if k == 2:
                for dy in (-14, 6):
                    svg.add(line(8 + 34, cy + dy, 8 + 62, cy + dy, darker(fill, 0.3), 6))
            if sel:
                svg.add(sparkle(8 + w - 34, 6 + 30, 14))
            save(svg, f"speed/{k + (0 if sel else 3)}")


def main() -> None:
    os.makedirs(OUT, exist_ok=True)
    for root, _, files in os.walk(OUT):
        if os.path.relpath(root, OUT).startswith("help"):
            continue
        for fn in files:
            if fn.endswith(".svg"):
                os.remove(os.path.join(root, fn))
    round_buttons()
    menu_back()
    wallet_bar()
    currency_icons()
    markers()
    windows()
    result_panels()
    toast()
    pills()
    slider()
    text_field()
    check_and_switch()
    speed_buttons()


if __name__ == "__main__":
    main()
