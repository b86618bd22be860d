"""Help pages: pictures that show a new player what to do, without words (the game lays its
captions, from content/pictures/menu/help-captions.md, into the blank band at the bottom).

    python3 tools/art/help_pages.py   -> content/pictures/menu/help/{first,park,city,window}/<n>.svg
"""

from __future__ import annotations

import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import character as ch  # noqa: E402
import menu_ui  # noqa: E402
import talk_ui  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, CURRENCY, DIAMOND, HEART, HOOD, HOT, NIGHT, RIM, SPADE, TEXT, WALL1, WALL2,
    WHITE, WOOD_DARK, WOOD_LIGHT, Svg, arrow, card, chevron, circle, darker, drop_d, ellipse, f, g, heart_d,
    lighter, line, mix, path, pill, pointer_hand, rect, rrect_d, shadow, sparkle, star_d,
)

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "menu", "help")
W, H = 960, 1400
# the illustration's frame; below it a blank band for the caption
FX, FY, FW, FH = 50, 150, 860, 880
CAPTION_TOP = FY + FH + 30


# ---------------------------------------------------------------- page frame


def page(colour: str, index: int, count: int) -> Svg:
    svg = Svg(W, H)
    card(svg, 10, 6, W - 20, H - 30, strip=lighter(colour, 0.45), strip_h=110)
    menu_ui.badge(svg, 90, 68, colour, menu_ui.i_help)
    # page dots: where the reader is
    for i in range(count if count > 1 else 0):
        cx = W - 70 - (count - 1 - i) * 44
        if i == index:
            svg.add(circle(cx, 62, 14, fill=darker(colour, 0.15)))
        else:
            svg.add(circle(cx, 62, 11, fill=WHITE, stroke=darker(colour, 0.1), sw=4))
    # a faint ruled band for the caption, so the words have a home
    for k in range(3):
        y = CAPTION_TOP + 70 + k * 84
        svg.add(line(90, y, W - 90, y, lighter(RIM, 0.2), 3, 0.8))
    return svg


def frame(svg: Svg, fill: str) -> None:
    svg.add(path(rrect_d(FX, FY, FW, FH, 28), fill=fill, stroke=darker(RIM, 0.05), sw=5))


def bottom_band_d(x, y, w, h, r=28) -> str:
    """A band whose lower corners follow the frame's rounded corners."""
    return f"M{f(x)} {f(y)}H{f(x + w)}V{f(y + h - r)}A{r} {r} 0 0 1 {f(x + w - r)} {f(y + h)}H{f(x + r)}A{r} {r} 0 0 1 {f(x)} {f(y + h - r)}Z"


def top_band_d(x, y, w, h, r=28) -> str:
    return f"M{f(x)} {f(y + h)}V{f(y + r)}A{r} {r} 0 0 1 {f(x + r)} {f(y)}H{f(x + w - r)}A{r} {r} 0 0 1 {f(x + w)} {f(y + r)}V{f(y + h)}Z"


# ---------------------------------------------------------------- pieces


def character(svg, look, cx, bottom, height, flip=False) -> None:
    svg.add(ch.place(svg, look, cx, bottom, height, flip))


def talk_button(svg, cx, cy, size) -> None:
    with svg.embed(cx - size / 2, cy - size / 2, size / 200) as e:
        talk_ui.draw_talk_button(e)


def round_btn(svg, name, cx, cy, size) -> None:
    with svg.embed(cx - size / 2, cy - size * 71 / 150, size / 150) as e:
        menu_ui.draw_round(e, name)


def item_btn(svg, name, cx, cy, size) -> None:
    with svg.embed(cx - size / 2, cy - size * 76 / 160, size / 160) as e:
        talk_ui.draw_item_button(e, name)


def icon(svg, name, cx, cy, s) -> None:
    for e in CURRENCY[name](cx, cy, s):
        svg.add(e)


def hand(svg, cx, cy, s=90) -> None:
    for e in pointer_hand(cx, cy, s):
        svg.add(e)


def tap(svg, cx, cy, size) -> None:
    """A finger tapping a button of this size, off to its lower right so the button shows."""
    hand(svg, cx + size * 0.3, cy + size * 0.26, size * 0.6)


def arrow_to(svg, x1, y1, x2, y2, bend=0.2, colour=ACCENT, sw=14) -> None:
    for e in arrow(x1, y1, x2, y2, colour, sw, bend):
        svg.add(e)


def balloon(svg, cx, bottom, w, h, dots=3, heart=False) -> None:
    d = talk_ui.balloon_d(cx - w / 2, bottom - h - 34, w, h, h * 0.32, cx - w * 0.12, 40, 34, -10)
    svg.add(g(path(d, fill="#000000"), transform="translate(3 6)", opacity=0.12))
    svg.add(path(d, fill=WHITE, stroke=talk_ui.BALLOON_EDGE, sw=5))
    cy = bottom - 34 - h / 2
    if heart:
        svg.add(path(heart_d(cx, cy + 3, h * 0.5), fill=HEART, stroke=darker(HEART), sw=3))
    for i in range(dots):
        svg.add(circle(cx + (i - (dots - 1) / 2) * h * 0.3, cy, h * 0.09, fill=lighter(TEXT, 0.35)))


def plus(svg, cx, cy, s, colour=ACCENT) -> None:
    svg.add(circle(cx, cy, s / 2, fill=colour, stroke=darker(colour, 0.25), sw=4))
    a = s * 0.24
    svg.add(path(f"M{f(cx - a)} {f(cy)}H{f(cx + a)}M{f(cx)} {f(cy - a)}V{f(cy + a)}", None, WHITE, s * 0.13))


def tick_box(svg, cx, cy, s, done: bool) -> None:
    svg.add(path(rrect_d(cx - s / 2, cy - s / 2, s, s, s * 0.25), fill=lighter(CLOVER, 0.2) if done else WHITE, stroke=darker(CLOVER, 0.2) if done else RIM, sw=5))
    if done:
        svg.add(path(f"M{f(cx - s * 0.22)} {f(cy)}L{f(cx - s * 0.05)} {f(cy + s * 0.18)}L{f(cx + s * 0.25)} {f(cy - s * 0.2)}", None, WHITE, s * 0.13))


def clock(svg, cx, cy, r, wedge_deg: float = 0) -> None:
    svg.add(circle(cx + 3, cy + 7, r, fill="#000000", opacity=0.12))
    svg.add(circle(cx, cy, r, fill=WHITE, stroke=darker(WOOD_LIGHT, 0.1), sw=max(4, r * 0.12)))
    if wedge_deg:
        a = math.radians(wedge_deg - 90)
        x1, y1 = cx + r * 0.8 * math.cos(a), cy + r * 0.8 * math.sin(a)
        svg.add(path(f"M{cx} {cy}V{f(cy - r * 0.8)}A{f(r * 0.8)} {f(r * 0.8)} 0 0 1 {f(x1)} {f(y1)}Z", fill=lighter(ACCENT, 0.2)))
    for k in range(12):
        a = math.radians(k * 30)
        r1 = r * (0.72 if k % 3 == 0 else 0.78)
        svg.add(line(cx + r1 * math.cos(a), cy + r1 * math.sin(a), cx + r * 0.86 * math.cos(a), cy + r * 0.86 * math.sin(a), lighter(TEXT, 0.35), max(2, r * 0.05)))
    svg.add(line(cx, cy, cx, cy - r * 0.58, TEXT, max(3, r * 0.08)))
    svg.add(line(cx, cy, cx + r * 0.4, cy + r * 0.1, TEXT, max(3, r * 0.08)))
    svg.add(circle(cx, cy, r * 0.07, fill=TEXT))


def rain_window(svg, x, y, w, h, night=False) -> None:
    """A room window with rain outside and soft curtains."""
    sky = mix(COLD, NIGHT, 0.55) if night else lighter(COLD, 0.45)
    svg.add(rect(x - 10, y - 10, w + 20, h + 20, 16, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(rect(x, y, w, h, 10, fill=sky))
    for k in range(14):
        rx = x + 20 + (k * 37) % (w - 40)
        ry = y + 16 + (k * 53) % (h - 50)
        svg.add(line(rx, ry, rx - 6, ry + 22, WHITE, 4, 0.8))
    svg.add(line(x + w / 2, y, x + w / 2, y + h, WOOD_LIGHT, 8))
    svg.add(line(x, y + h / 2, x + w, y + h / 2, WOOD_LIGHT, 8))
    for side in (-1, 1):
        cx = x + (w / 2) * (1 + side) - side * 6
        cur = f"M{f(cx)} {f(y - 14)}Q{f(cx - side * 40)} {f(y + h * 0.5)} {f(cx - side * 18)} {f(y + h + 6)}L{f(cx)} {f(y + h + 6)}Z"
        svg.add(path(cur, fill=lighter(HEART, 0.55), stroke=darker(lighter(HEART, 0.55), 0.2), sw=3))
    svg.add(rect(x - 22, y + h + 8, w + 44, 16, 8, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))


def bookshelf(svg, cx, bottom, level: int, scale: float = 1.0) -> None:
    """A bookshelf that grows with its level: 1 a low shelf, 2 a taller one, 3 full with a plant."""
    s = scale
    w = 150 * s
    shelves = level + 1
    h = (70 * shelves + 20) * s
    x, y = cx - w / 2, bottom - h
    svg.add(shadow(cx, bottom + 4 * s, w * 0.6, 10 * s))
    svg.add(rect(x, y, w, h, 10 * s, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4 * s))
    colours = [HEART, COLD, CLOVER, ACCENT, SPADE, HOT]
    for k in range(shelves):
        sy = y + 12 * s + k * 70 * s
        svg.add(rect(x + 10 * s, sy, w - 20 * s, 58 * s, 5 * s, fill=darker(WOOD_LIGHT, 0.12)))
        n = min(6, 2 + level + (k % 2))
        bx = x + 16 * s
        for i in range(n if k < shelves - (1 if level < 3 else 0) else 2):
            bw = 16 * s
            bh = (44 - (i * 7) % 14) * s
            c = colours[(i + k * 2) % len(colours)]
            svg.add(rect(bx, sy + 58 * s - bh, bw, bh, 3 * s, fill=c, stroke=darker(c), sw=2.5 * s))
            bx += bw + 3 * s
    if level >= 3:
        # a little plant and a sparkle on top: the finished shelf
        px = x + w - 34 * s
        svg.add(rect(px - 14 * s, y - 30 * s, 28 * s, 30 * s, 5 * s, fill=HOT, stroke=darker(HOT), sw=3 * s))
        for ang in (-35, 0, 35):
            svg.add(g(ellipse(0, -20 * s, 10 * s, 20 * s, fill=CLOVER, stroke=darker(CLOVER), sw=3 * s), transform=f"translate({f(px)} {f(y - 28 * s)}) rotate({ang})"))
        svg.add(sparkle(x + 26 * s, y - 20 * s, 16 * s, fill=ACCENT))


def room(svg, wall=WALL1, window=True, shelf_level=2, night=False) -> None:
    """The first room in small: wall, floor, rainy window, bookshelf, rug."""
    frame(svg, wall)
    fy = FY + FH * 0.66
    svg.add(path(bottom_band_d(FX, fy, FW, FH - (fy - FY)), fill=svg.linear([(0, WOOD_LIGHT), (1, darker(WOOD_LIGHT, 0.08))])))
    for k in range(1, 4):
        yy = fy + k * (FY + FH - fy) / 4
        svg.add(line(FX + 6, yy, FX + FW - 6, yy, darker(WOOD_LIGHT, 0.12), 3, 0.6))
    svg.add(line(FX, fy, FX + FW, fy, darker(WOOD_LIGHT, 0.2), 6))
    if window:
        rain_window(svg, FX + 70, FY + 90, 250, 220, night)
    if shelf_level:
        bookshelf(svg, FX + FW - 140, fy + 30, shelf_level)
    svg.add(ellipse(FX + FW / 2, fy + 150, 250, 56, fill=lighter(HEART, 0.6), stroke=lighter(HEART, 0.2), sw=4))
    if night:
        svg.add(path(rrect_d(FX, FY, FW, FH, 28), fill=NIGHT, opacity=0.55))


def jar(svg, cx, bottom, w, h, fullness: float, colour=COLD) -> None:
    x, y = cx - w / 2, bottom - h
    svg.add(shadow(cx, bottom + 4, w * 0.55, 10))
    body = rrect_d(x, y + 20, w, h - 20, 30)
    svg.add(path(body, fill=lighter(colour, 0.8), stroke=darker(colour, 0.1), sw=5))
    fill_h = (h - 40) * fullness
    svg.add(path(rrect_d(x + 10, bottom - 10 - fill_h, w - 20, fill_h, 22), fill=lighter(colour, 0.2)))
    # drops inside
    for k in range(int(6 * fullness) + 1):
        dx = x + 30 + (k * 41) % (w - 60)
        dy = bottom - 30 - (k * 29) % max(20, fill_h - 30)
        svg.add(path(drop_d(dx, dy - 26, 20, 28), fill=colour, stroke=darker(colour), sw=2.5))
    svg.add(rect(x - 8, y, w + 16, 30, 10, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(line(x + 18, y + 50, x + 18, bottom - 24, WHITE, 8, 0.7))


def falling_drops(svg, x, y, w, h, colour=COLD, n=7) -> None:
    for k in range(n):
        dx = x + (k * 71) % w
        dy = y + (k * 47) % h
        svg.add(path(drop_d(dx, dy, 22, 32), fill=colour, stroke=darker(colour), sw=3))


def heart_gauge(svg, x, y, w, fullness: float) -> None:
    h = 56
    svg.add(path(rrect_d(x, y, w, h, h / 2), fill=WHITE, stroke=darker(HEART, 0.15), sw=5))
    if fullness > 0:
        svg.add(path(rrect_d(x + 8, y + 8, max(h - 16, (w - 16) * fullness), h - 16, (h - 16) / 2), fill=svg.linear([(0, lighter(HEART, 0.3)), (1, HEART)], 0, 0, 1, 0)))
    svg.add(path(heart_d(x, y + h / 2 + 2, 80), fill=HEART, stroke=darker(HEART), sw=4))
    svg.add(ellipse(x - 16, y + h / 2 - 10, 5, 8, fill=WHITE, transform=f"rotate(40 {x - 16} {y + h / 2 - 10})"))


def mini_card(svg, x, y, w, h, colour, icon_fn=None) -> None:
    """A small window in the style of the game's own, for showing what a window holds."""
    card(svg, x, y, w, h, strip=lighter(colour, 0.45), strip_h=70, r=20, rim=5)
    if icon_fn:
        svg.add(circle(x + 54, y + 38, 26, fill=WHITE, stroke=darker(colour, 0.2), sw=4))
        for e in icon_fn(x + 54, y + 38):
            svg.add(g(e, transform=f"translate({x + 54} {y + 38}) scale(0.45) translate({-(x + 54)} {-(y + 38)})"))


def price_tag(svg, x, y, kind: str, width=130) -> None:
    svg.add(path(rrect_d(x, y, width, 54, 27), fill=WHITE, stroke=RIM, sw=4))
    icon(svg, kind, x + 28, y + 27, 40)
    for k in range(3):
        svg.add(circle(x + 62 + k * 20, y + 27, 6, fill=lighter(TEXT, 0.45)))


def up_pill(svg, x, y, w=150, h=70) -> None:
    pill(svg, x, y, w, h, fill=ACCENT)
    cx, cy = x + w / 2, y + h / 2
    svg.add(path(f"M{cx} {cy - 22}L{cx + 20} {cy + 2}H{cx + 8}V{cy + 20}H{cx - 8}V{cy + 2}H{cx - 20}Z", fill=WHITE, stroke=darker(ACCENT, 0.25), sw=3))


def level_pips(svg, x, y, n, filled, colour=HEART) -> None:
    for k in range(n):
        svg.add(circle(x + k * 30, y, 10, fill=colour if k < filled else WHITE, stroke=darker(colour, 0.15), sw=3))


def tree(svg, cx, bottom, s=1.0, colour=CLOVER) -> None:
    svg.add(shadow(cx, bottom + 4, 70 * s, 12 * s))
    svg.add(rect(cx - 14 * s, bottom - 90 * s, 28 * s, 92 * s, 10 * s, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=4 * s))
    for dx, dy, r in ((-40, -120, 56), (40, -120, 56), (0, -170, 70)):
        svg.add(circle(cx + dx * s, bottom + dy * s, r * s, fill=colour, stroke=darker(colour), sw=4 * s))
    for dx, dy, r in ((-44, -124, 48), (36, -124, 48), (0, -172, 60)):
        svg.add(circle(cx + dx * s, bottom + dy * s, r * s, fill=colour))
    svg.add(ellipse(cx - 26 * s, bottom - 196 * s, 18 * s, 10 * s, fill=WHITE, opacity=0.45))


def leaf(svg, cx, cy, s, rot, colour=ACCENT) -> None:
    d = f"M0 {-s / 2}C{s * 0.4} {-s * 0.3} {s * 0.4} {s * 0.3} 0 {s / 2}C{-s * 0.4} {s * 0.3} {-s * 0.4} {-s * 0.3} 0 {-s / 2}Z"
    svg.add(g([path(d, fill=colour, stroke=darker(colour), sw=3), line(0, -s * 0.4, 0, s * 0.5, darker(colour, 0.15), 2.5)], transform=f"translate({f(cx)} {f(cy)}) rotate({rot})"))


def basket(svg, cx, bottom, w, full: bool) -> None:
    h = w * 0.55
    x, y = cx - w / 2, bottom - h
    svg.add(shadow(cx, bottom + 4, w * 0.55, 10))
    svg.add(path(f"M{f(x + w * 0.18)} {f(y + 4)}Q{f(cx)} {f(y - h * 0.9)} {f(x + w * 0.82)} {f(y + 4)}", None, darker(WOOD_LIGHT, 0.15), 9))
    if full:
        for k in range(6):
            dx = x + w * 0.18 + k * w * 0.13
            svg.add(path(drop_d(dx, y - 18 - (k % 2) * 10, 26, 36), fill=COLD, stroke=darker(COLD), sw=3))
    body = f"M{f(x)} {f(y)}H{f(x + w)}L{f(x + w * 0.88)} {f(bottom)}H{f(x + w * 0.12)}Z"
    svg.add(path(body, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=5))
    for k in range(1, 3):
        yy = y + k * h / 3
        svg.add(line(x + w * 0.04 * k, yy, x + w - w * 0.04 * k, yy, darker(WOOD_LIGHT, 0.15), 4))
    for k in range(1, 6):
        xx = x + k * w / 6
        svg.add(line(xx, y + 4, xx - (xx - cx) * 0.12, bottom - 4, darker(WOOD_LIGHT, 0.15), 3, 0.7))


def sky_ground(svg, sky, ground, horizon=0.62) -> float:
    frame(svg, sky)
    gy = FY + FH * horizon
    svg.add(path(bottom_band_d(FX, gy, FW, FY + FH - gy), fill=ground))
    return gy


def sun(svg, cx, cy, r) -> None:
    svg.add(circle(cx, cy, r * 1.5, fill=lighter(ACCENT, 0.6), opacity=0.6))
    svg.add(circle(cx, cy, r, fill=ACCENT, stroke=darker(ACCENT, 0.15), sw=4))


def mountain(svg, cx, base, w, h) -> None:
    d = f"M{f(cx - w / 2)} {f(base)}L{f(cx - w * 0.08)} {f(base - h)}Q{f(cx)} {f(base - h - 14)} {f(cx + w * 0.08)} {f(base - h)}L{f(cx + w / 2)} {f(base)}Z"
    svg.add(path(d, fill=lighter(SPADE, 0.45), stroke=darker(lighter(SPADE, 0.45), 0.2), sw=5))
    cap = f"M{f(cx - w * 0.17)} {f(base - h * 0.62)}L{f(cx - w * 0.08)} {f(base - h)}Q{f(cx)} {f(base - h - 14)} {f(cx + w * 0.08)} {f(base - h)}L{f(cx + w * 0.17)} {f(base - h * 0.62)}Q{f(cx + w * 0.08)} {f(base - h * 0.7)} {f(cx)} {f(base - h * 0.6)}Q{f(cx - w * 0.08)} {f(base - h * 0.7)} {f(cx - w * 0.17)} {f(base - h * 0.62)}Z"
    svg.add(path(cap, fill=WHITE, stroke=darker(lighter(SPADE, 0.45), 0.2), sw=4))


def stall(svg, x, bottom, w, h, colour) -> None:
    """A little market stall with a striped awning."""
    svg.add(shadow(x + w / 2, bottom + 4, w * 0.55, 12))
    svg.add(rect(x + 10, bottom - h * 0.45, w - 20, h * 0.45, 10, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(line(x + 18, bottom - h * 0.45, x + 18, bottom - h + 30, darker(WOOD_LIGHT, 0.1), 8))
    svg.add(line(x + w - 18, bottom - h * 0.45, x + w - 18, bottom - h + 30, darker(WOOD_LIGHT, 0.1), 8))
    n = 6
    top = bottom - h
    sw_ = w / n
    svg.add(rect(x, top, w, 40, 10, fill=WHITE, stroke=darker(colour), sw=4))
    for i in range(n):
        sx = x + i * sw_
        c = colour if i % 2 == 0 else WHITE
        svg.add(path(f"M{f(sx)} {f(top + 38)}H{f(sx + sw_)}A{f(sw_ / 2)} {f(sw_ / 2)} 0 0 1 {f(sx)} {f(top + 38)}Z", fill=c, stroke=darker(colour), sw=3))
        if i % 2 == 0:
            svg.add(rect(sx + 2, top + 2, sw_ - 4, 36, 4, fill=colour))


def building(svg, x, bottom, w, h, colour, rows=3) -> None:
    svg.add(rect(x, bottom - h, w, h, 12, fill=colour, stroke=darker(colour, 0.2), sw=4))
    svg.add(rect(x - 8, bottom - h - 6, w + 16, 22, 8, fill=darker(colour, 0.1), stroke=darker(colour, 0.25), sw=4))
    cols = max(1, int(w // 70))
    for r in range(rows):
        for c in range(cols):
            wx = x + (c + 0.5) * w / cols - 18
            wy = bottom - h + 40 + r * 80
            if wy + 44 < bottom - 30:
                svg.add(rect(wx, wy, 36, 44, 8, fill=lighter(ACCENT, 0.55), stroke=darker(colour, 0.2), sw=3))


def flyer(svg, cx, cy, rot, colour=HOT) -> None:
    parts = [
        rect(-34, -44, 68, 88, 8, fill=WHITE, stroke=darker(colour, 0.1), sw=4),
        rect(-24, -32, 48, 26, 5, fill=lighter(colour, 0.3)),
        line(-22, 8, 22, 8, lighter(TEXT, 0.5), 4),
        line(-22, 22, 14, 22, lighter(TEXT, 0.5), 4),
    ]
    svg.add(g(parts, transform=f"translate({f(cx)} {f(cy)}) rotate({rot})"))


def coin(svg, cx, cy, r) -> None:
    svg.add(circle(cx, cy, r, fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=5))
    svg.add(circle(cx, cy, r * 0.72, fill=None, stroke=darker(ACCENT, 0.1), sw=3))
    svg.add(path(star_d(cx, cy, r * 0.45, 5, 0.45), fill=lighter(ACCENT, 0.5)))


def bus(svg, x, bottom, w) -> None:
    h = w * 0.5
    svg.add(shadow(x + w / 2, bottom + 4, w * 0.55, 12))
    body = rrect_d(x, bottom - h - 20, w, h, 30)
    svg.add(path(body, fill=lighter(COLD, 0.1), stroke=darker(COLD), sw=5))
    svg.add(rect(x, bottom - h * 0.48 - 20, w, 18, 0, fill=WHITE, opacity=0.8))
    for k in range(4):
        svg.add(rect(x + 20 + k * (w - 40) / 4, bottom - h - 4, (w - 40) / 4 - 14, h * 0.36, 8, fill=lighter(HOOD, 0.5), stroke=darker(COLD), sw=3))
    for wx in (x + w * 0.22, x + w * 0.78):
        svg.add(circle(wx, bottom - 18, 24, fill=TEXT))
        svg.add(circle(wx, bottom - 18, 10, fill=lighter(RIM, 0.3)))


def waves(svg, x, y, w, rows=2) -> None:
    for r in range(rows):
        yy = y + r * 34
        d = f"M{f(x)} {f(yy)}" + "".join(f"q{f(30)} {-16} {f(60)} 0" for _ in range(int(w // 60)))
        svg.add(path(d, None, WHITE, 6, 0.85))


def food_truck(svg, x, bottom, w) -> None:
    h = w * 0.55
    svg.add(shadow(x + w / 2, bottom + 4, w * 0.55, 12))
    svg.add(path(rrect_d(x, bottom - h - 20, w * 0.72, h, 20), fill=lighter(HEART, 0.45), stroke=darker(HEART), sw=5))
    svg.add(path(rrect_d(x + w * 0.66, bottom - h * 0.7 - 20, w * 0.34, h * 0.7, 20), fill=lighter(HEART, 0.25), stroke=darker(HEART), sw=5))
    svg.add(rect(x + 24, bottom - h + 4, w * 0.72 - 48, h * 0.38, 8, fill=lighter(ACCENT, 0.5), stroke=darker(HEART), sw=3))
    svg.add(path(f"M{f(x + 14)} {f(bottom - h + 4)}H{f(x + w * 0.72 - 14)}L{f(x + w * 0.72 - 2)} {f(bottom - h + 30)}H{f(x + 2)}Z", fill=WHITE, stroke=darker(HEART), sw=3))
    svg.add(rect(x + w * 0.72 + 10, bottom - h * 0.62 - 10, w * 0.18, h * 0.22, 6, fill=lighter(HOOD, 0.5), stroke=darker(HEART), sw=3))
    for wx in (x + w * 0.2, x + w * 0.8):
        svg.add(circle(wx, bottom - 18, 24, fill=TEXT))
        svg.add(circle(wx, bottom - 18, 10, fill=lighter(RIM, 0.3)))
    # an ice cream sign on the roof
    cx = x + w * 0.36
    svg.add(path(f"M{cx - 16} {bottom - h - 34}L{cx} {bottom - h - 2}L{cx + 16} {bottom - h - 34}Z", fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3))
    svg.add(circle(cx, bottom - h - 44, 20, fill=lighter(HEART, 0.3), stroke=darker(HEART), sw=3))


# ---------------------------------------------------------------- first-run pages


FIRST = lighter(CLOVER, 0.1)
SHY = ch.IDLE["char_34"]
HAPPY = ch.IDLE["123"]


def first0() -> Svg:
    """Talk: tap the talk button; the character answers in a balloon."""
    svg = page(FIRST, 0, 5)
    room(svg)
    character(svg, ch.TALK_PLAIN, FX + FW / 2 - 20, FY + FH * 0.66 + 150, 300)
    balloon(svg, FX + FW / 2 + 10, FY + FH * 0.66 - 170, 300, 130, dots=3)
    tx, ty = FX + FW - 130, FY + FH - 120
    talk_button(svg, tx, ty, 170)
    tap(svg, tx, ty, 170)
    arrow_to(svg, tx - 60, ty - 110, FX + FW / 2 + 150, FY + FH * 0.66 - 260, bend=-0.25)
    return svg


def first1() -> Svg:
    """Two rains: cold rain gathers by itself while time passes; hot rain comes from talking."""
    svg = page(FIRST, 1, 5)
    frame(svg, WALL2)
    mid = FX + FW / 2
    svg.add(line(mid, FY + 40, mid, FY + FH - 200, lighter(RIM, 0.1), 5))
    # left: the clock turns and cold rain fills the jar
    clock(svg, FX + 120, FY + 130, 70, wedge_deg=120)
    falling_drops(svg, FX + 210, FY + 70, 180, 200, COLD, 6)
    jar(svg, FX + 215, FY + 600, 230, 300, 0.6, COLD)
    arrow_to(svg, FX + 170, FY + 220, FX + 190, FY + 330, bend=0.3, colour=COLD, sw=12)
    # right: a talk and hot rain pops out
    character(svg, ch.TALK_PLAIN, mid + 170, FY + 600, 260)
    balloon(svg, mid + 200, FY + 330, 220, 100, dots=3)
    for k, (dx, dy) in enumerate(((mid + 60, FY + 140), (mid + 330, FY + 110), (mid + 370, FY + 300))):
        icon(svg, "hot_rain", dx, dy, 62)
    plus(svg, mid + 60, FY + 70, 44)
    # below: both land in the wallet bar
    bx, by, bw = FX + 140, FY + FH - 150, FW - 280
    svg.add(path(rrect_d(bx, by, bw, 100, 50), fill=svg.linear([(0, lighter(HOOD, 0.3)), (1, HOOD)]), stroke=darker(HOOD, 0.3), sw=5))
    for k, kind in enumerate(("cold_rain", "hot_rain")):
        sx = bx + 30 + k * (bw - 60) / 2
        svg.add(path(rrect_d(sx, by + 18, (bw - 60) / 2 - 20, 64, 32), fill=WHITE, stroke=darker(HOOD, 0.12), sw=3))
        icon(svg, kind, sx + 40, by + 50, 54)
        for j in range(3):
            svg.add(circle(sx + 100 + j * 30, by + 50, 9, fill=lighter(TEXT, 0.4)))
    arrow_to(svg, FX + 215, FY + 620, FX + 260, by - 6, bend=0.0, colour=COLD, sw=12)
    arrow_to(svg, mid + 170, FY + 620, mid + 120, by - 6, bend=0.0, colour=HOT, sw=12)
    return svg


def talk_bubble(svg, cx, cy, s, filled: bool) -> None:
    d = f"M{f(cx - s / 2)} {f(cy - s * 0.32)}Q{f(cx - s / 2)} {f(cy - s / 2)} {f(cx - s * 0.32)} {f(cy - s / 2)}H{f(cx + s * 0.32)}Q{f(cx + s / 2)} {f(cy - s / 2)} {f(cx + s / 2)} {f(cy - s * 0.32)}V{f(cy + s * 0.14)}Q{f(cx + s / 2)} {f(cy + s * 0.32)} {f(cx + s * 0.32)} {f(cy + s * 0.32)}H{f(cx - s * 0.04)}L{f(cx - s * 0.26)} {f(cy + s * 0.52)}L{f(cx - s * 0.22)} {f(cy + s * 0.32)}H{f(cx - s * 0.32)}Q{f(cx - s / 2)} {f(cy + s * 0.32)} {f(cx - s / 2)} {f(cy + s * 0.14)}Z"
    if filled:
        svg.add(path(d, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=5))
        for i in range(3):
            svg.add(circle(cx + (i - 1) * s * 0.22, cy - s * 0.09, s * 0.07, fill=WHITE))
    else:
        svg.add(path(d, fill=WHITE, stroke=RIM, sw=5, extra=' stroke-dasharray="10 8"'))


def first2() -> Svg:
    """Five talks at a time; one comes back every five minutes; every fifth talk brings a heart."""
    svg = page(FIRST, 2, 5)
    frame(svg, lighter(WALL1, 0.3))
    # the five talks, three left
    y = FY + 250
    for k in range(5):
        talk_bubble(svg, FX + 130 + k * 150, y, 120, k < 3)
    # a clock brings one back
    clock(svg, FX + 200, FY + 560, 100, wedge_deg=30)
    arrow_to(svg, FX + 310, FY + 520, FX + 560, FY + 330, bend=-0.25)
    plus(svg, FX + 600, FY + 420, 60)
    # every fifth talk: a heart
    cx = FX + FW - 170
    svg.add(circle(cx, FY + 640, 120, fill=lighter(HEART, 0.75)))
    for k in range(5):
        a = math.radians(-90 + k * 72)
        px, py = cx + 88 * math.cos(a), FY + 640 + 88 * math.sin(a)
        svg.add(circle(px, py, 18, fill=ACCENT if k < 4 else HEART, stroke=darker(ACCENT, 0.3) if k < 4 else darker(HEART), sw=4))
    svg.add(path(heart_d(cx, FY + 646, 100), fill=HEART, stroke=darker(HEART), sw=5))
    svg.add(ellipse(cx - 24, FY + 624, 7, 11, fill=WHITE, transform=f"rotate(40 {cx - 24} {FY + 624})"))
    svg.add(sparkle(cx + 80, FY + 520, 20, fill=ACCENT))
    character(svg, SHY, FX + 420, FY + FH - 40, 220)
    return svg


def first3() -> Svg:
    """Furnish the home: rain buys furniture in the shop; a fuller room lets love grow."""
    svg = page(FIRST, 3, 5)
    frame(svg, lighter(WALL1, 0.3))
    # the shop window with one row: a bookshelf, its prices and the upgrade button
    mini_card(svg, FX + 40, FY + 40, FW - 80, 260, ACCENT, menu_ui.i_shop)
    ry = FY + 140
    svg.add(path(rrect_d(FX + 70, ry, FW - 140, 130, 20), fill=WHITE, stroke=RIM, sw=4))
    item_btn(svg, "book", FX + 140, ry + 66, 100)
    price_tag(svg, FX + 210, ry + 38, "cold_rain")
    price_tag(svg, FX + 360, ry + 38, "hot_rain")
    up_pill(svg, FX + FW - 250, ry + 30)
    tap(svg, FX + FW - 175, ry + 65, 120)
    # the shelf grows level by level
    base = FY + 700
    for k, lv in enumerate((1, 2, 3)):
        cx = FX + 160 + k * 270
        bookshelf(svg, cx, base, lv, 0.9)
        level_pips(svg, cx - 30, base + 40, 3, lv, ACCENT)
        if k < 2:
            arrow_to(svg, cx + 85, base - 120, cx + 185, base - 150, bend=-0.2, sw=12)
    # and love grows with it
    heart_gauge(svg, FX + 200, FY + FH - 110, FW - 320, 0.85)
    svg.add(path(f"M{FX + FW - 80} {FY + FH - 160}l22 30h-12v26h-20v-26h-12z", fill=HEART, stroke=darker(HEART), sw=3))
    return svg


def first4() -> Svg:
    """The menu: it drops down from the top; info, shop, options and help live there, and the
    wallet bar shows your rain."""
    svg = page(FIRST, 4, 5)
    room(svg, shelf_level=0)
    bookshelf(svg, FX + 150, FY + FH * 0.66 + 30, 2, 0.9)
    # the menu shelf pulled down over the room
    mx, my, mw = FX + 40, FY + 30, FW - 80
    svg.add(path(rrect_d(mx + 4, my + 10, mw, 170, 30), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(mx, my, mw, 170, 30), fill=CARD, stroke=RIM, sw=6))
    names = ("btn_info", "btn_shop", "btn_option", "btn_help", "btn_sight")
    for k, n in enumerate(names):
        round_btn(svg, n, mx + 90 + k * (mw - 180) / 4, my + 84, 120)
    # the button that opens it
    round_btn(svg, "menu_open", FX + FW - 110, my + 290, 120)
    tap(svg, FX + FW - 110, my + 290, 120)
    arrow_to(svg, FX + FW - 180, my + 270, FX + FW - 250, my + 185, bend=0.3, sw=12)
    # the wallet bar along the bottom
    by = FY + FH - 130
    svg.add(path(rrect_d(FX + 90, by, FW - 300, 90, 45), fill=svg.linear([(0, lighter(HOOD, 0.3)), (1, HOOD)]), stroke=darker(HOOD, 0.3), sw=5))
    for k, kind in enumerate(("cold_rain", "hot_rain", "heart")):
        sx = FX + 120 + k * (FW - 360) / 3
        svg.add(path(rrect_d(sx, by + 16, (FW - 360) / 3 - 16, 58, 29), fill=WHITE, stroke=darker(HOOD, 0.12), sw=3))
        icon(svg, kind, sx + 34, by + 45, 46)
    character(svg, HAPPY, FX + FW / 2 + 80, FY + FH * 0.66 + 150, 280)
    return svg


# ---------------------------------------------------------------- park


PARK = CLOVER


def park0() -> Svg:
    """The park: the basket fills with rain by itself; touch falling leaves for rain."""
    svg = page(PARK, 0, 2)
    gy = sky_ground(svg, lighter(COLD, 0.6), lighter(CLOVER, 0.35))
    sun(svg, FX + FW - 100, FY + 100, 46)
    tree(svg, FX + 140, gy + 60, 1.15)
    # time fills the basket
    clock(svg, FX + 330, FY + 150, 62, wedge_deg=90)
    arrow_to(svg, FX + 330, FY + 230, FX + 310, gy + 40, bend=0.15, colour=COLD, sw=12)
    basket(svg, FX + 300, gy + 240, 210, True)
    character(svg, HAPPY, FX + 530, gy + 250, 250)
    # leaves tumbling down: touch one for rain
    for cx, cy, rot, c in ((FX + 690, FY + 230, 30, ACCENT), (FX + 770, FY + 420, -20, HOT), (FX + 640, FY + 470, 60, ACCENT)):
        leaf(svg, cx, cy, 70, rot, c)
    tap(svg, FX + 770, FY + 420, 110)
    icon(svg, "cold_rain", FX + 700, FY + 350, 56)
    icon(svg, "hot_rain", FX + 760, FY + 320, 56)
    plus(svg, FX + 650, FY + 330, 40)
    # a bush on the lawn
    for dx, r in ((-40, 40), (0, 52), (44, 38)):
        svg.add(circle(FX + 760 + dx, gy + 120, r, fill=lighter(CLOVER, 0.05), stroke=darker(CLOVER), sw=4))
    for dx, r in ((-40, 32), (0, 44), (44, 30)):
        svg.add(circle(FX + 760 + dx, gy + 124, r, fill=lighter(CLOVER, 0.05)))
    return svg


def park1() -> Svg:
    """At the park: clovers buy things at the stalls; by day hot rain buys a mountain trip;
    the house button in the menu brings you home."""
    svg = page(PARK, 1, 2)
    gy = sky_ground(svg, lighter(COLD, 0.6), lighter(CLOVER, 0.35), horizon=0.5)
    sun(svg, FX + 110, FY + 100, 44)
    mountain(svg, FX + 560, gy + 10, 460, 330)
    # the mountain ticket: hot rain, by day
    price_tag(svg, FX + 450, FY + 70, "hot_rain", 150)
    svg.add(path(star_d(FX + 640, FY + 96, 22, 4, 0.35), fill=ACCENT))
    # the stall sells for clovers
    stall(svg, FX + 70, gy + 240, 300, 280, CLOVER)
    price_tag(svg, FX + 150, gy + 30, "clover")
    icon(svg, "clover", FX + 220, gy - 90, 70)
    character(svg, ch.IDLE["char_78"], FX + 520, gy + 260, 230)
    # coming home
    hx, hy = FX + FW - 120, FY + FH - 130
    round_btn(svg, "btn_come_home", hx, hy, 140)
    tap(svg, hx, hy, 140)
    return svg


# ---------------------------------------------------------------- city


CITY = SPADE


def city0() -> Svg:
    """The city: touch flying flyers for rain; a rare coin gives a diamond."""
    svg = page(CITY, 0, 2)
    gy = sky_ground(svg, lighter(HOOD, 0.55), lighter(RIM, 0.2), horizon=0.66)
    building(svg, FX + 40, gy + 10, 220, 420, lighter(HOT, 0.55))
    building(svg, FX + 300, gy + 10, 180, 300, lighter(SPADE, 0.6))
    building(svg, FX + 600, gy + 10, 220, 380, lighter(DIAMOND, 0.5))
    svg.add(path(bottom_band_d(FX, gy + 10, FW, FY + FH - gy - 10), fill=lighter(TEXT, 0.7)))
    for k in range(6):
        svg.add(rect(FX + 40 + k * 140, gy + 110, 80, 14, 7, fill=WHITE, opacity=0.8))
    flyer(svg, FX + 520, FY + 190, -16)
    flyer(svg, FX + 380, FY + 90, 18, CLOVER)
    flyer(svg, FX + 720, FY + 110, 10, COLD)
    tap(svg, FX + 520, FY + 190, 110)
    icon(svg, "cold_rain", FX + 620, FY + 200, 54)
    icon(svg, "hot_rain", FX + 650, FY + 270, 54)
    # the rare coin turns into a diamond
    coin(svg, FX + 220, gy + 180, 40)
    arrow_to(svg, FX + 270, gy + 180, FX + 360, gy + 180, bend=0, colour=DIAMOND, sw=10)
    icon(svg, "diamond", FX + 400, gy + 180, 64)
    character(svg, HAPPY, FX + 640, gy + 240, 230)
    return svg


def city1() -> Svg:
    """In the city: shops and the food truck take diamonds; by day hot rain buys the bus to the
    sea; the house button brings you home."""
    svg = page(CITY, 1, 2)
    gy = sky_ground(svg, lighter(COLD, 0.55), lighter(RIM, 0.2), horizon=0.56)
    # the sea behind the bus stop
    svg.add(rect(FX + 430, gy - 140, FW - 430 - 4, 140, 0, fill=lighter(DIAMOND, 0.1)))
    waves(svg, FX + 450, gy - 100, FW - 470)
    sun(svg, FX + FW - 110, FY + 100, 44)
    bus(svg, FX + 470, gy + 70, 300)
    price_tag(svg, FX + 520, FY + 80, "hot_rain", 150)
    food_truck(svg, FX + 60, gy + 190, 320)
    price_tag(svg, FX + 120, gy - 190, "diamond")
    character(svg, ch.IDLE["char_78"], FX + 560, gy + 330, 220, flip=True)
    hx, hy = FX + FW - 120, FY + FH - 130
    round_btn(svg, "btn_come_home", hx, hy, 140)
    tap(svg, hx, hy, 140)
    return svg


# ---------------------------------------------------------------- window help


def window_shop() -> Svg:
    """The shop: each row is a piece of furniture; pay its price in cold and hot rain and tap the
    arrow to raise it one level."""
    svg = page(ACCENT, 0, 1)
    frame(svg, lighter(WALL1, 0.3))
    mini_card(svg, FX + 40, FY + 40, FW - 80, FH - 80, ACCENT, menu_ui.i_shop)
    for k, name in enumerate(("book", "light", "window")):
        ry = FY + 140 + k * 170
        svg.add(path(rrect_d(FX + 70, ry, FW - 140, 140, 22), fill=WHITE, stroke=RIM, sw=4))
        item_btn(svg, name, FX + 140, ry + 70, 104)
        level_pips(svg, FX + 210, ry + 36, 5, 4 - k, ACCENT)
        price_tag(svg, FX + 200, ry + 66, "cold_rain")
        price_tag(svg, FX + 350, ry + 66, "hot_rain")
        up_pill(svg, FX + FW - 250, ry + 36)
    tap(svg, FX + FW - 175, FY + 140 + 71, 120)
    # the room's piece grows as you buy
    bookshelf(svg, FX + 260, FY + FH - 70, 2, 0.6)
    arrow_to(svg, FX + 340, FY + FH - 150, FX + 480, FY + FH - 170, bend=-0.2, sw=12)
    bookshelf(svg, FX + 580, FY + FH - 70, 3, 0.6)
    return svg


def window_info() -> Svg:
    """The info window: the love gauge and level, your hearts, and a checklist of the furniture
    the next level needs."""
    svg = page(HEART, 0, 1)
    frame(svg, lighter(WALL1, 0.3))
    mini_card(svg, FX + 40, FY + 40, FW - 80, FH - 80, HEART, menu_ui.i_info)
    # face in a round frame
    svg.add(circle(FX + 190, FY + 250, 110, fill=lighter(HOOD, 0.6), stroke=darker(HOOD, 0.2), sw=6))
    character(svg, ch.IDLE["char_101"], FX + 190, FY + 350, 190)
    heart_gauge(svg, FX + 380, FY + 170, FW - 480, 0.7)
    level_pips(svg, FX + 400, FY + 290, 13, 6, HEART)
    # hearts held
    svg.add(path(rrect_d(FX + 370, FY + 330, 250, 70, 35), fill=WHITE, stroke=RIM, sw=4))
    icon(svg, "heart", FX + 406, FY + 365, 50)
    for j in range(3):
        svg.add(circle(FX + 460 + j * 28, FY + 365, 9, fill=lighter(TEXT, 0.4)))
    # the to-do list for the next level
    for k, (name, done) in enumerate((("book", True), ("window", True), ("light", False))):
        ry = FY + 470 + k * 120
        svg.add(path(rrect_d(FX + 90, ry, FW - 180, 100, 20), fill=WHITE, stroke=RIM, sw=4))
        item_btn(svg, name, FX + 160, ry + 50, 80)
        level_pips(svg, FX + 230, ry + 50, 4, 3 if done else 1, ACCENT)
        tick_box(svg, FX + FW - 160, ry + 50, 60, done)
    arrow_to(svg, FX + FW - 60, FY + 820, FX + FW - 120, FY + 740, bend=0.3, sw=12)
    return svg


def window_option() -> Svg:
    """The options: music, sound and rain volumes; the wallet bar on or off; the talk speed;
    the coupon box and the help link."""
    svg = page(HOOD, 0, 1)
    frame(svg, lighter(WALL2, 0.3))
    mini_card(svg, FX + 40, FY + 40, FW - 80, FH - 80, HOOD, menu_ui.i_option)
    # three volume sliders: music, effects, rain
    symbols = ("music", "bell", "rain")
    for k, sym in enumerate(symbols):
        y = FY + 170 + k * 100
        cx = FX + 130
        svg.add(circle(cx, y, 34, fill=WHITE, stroke=darker(HOOD, 0.2), sw=4))
        if sym == "music":
            svg.add(path(f"M{cx - 6} {y + 14}V{y - 18}L{cx + 14} {y - 22}V{y + 8}", None, TEXT, 5))
            svg.add(ellipse(cx - 12, y + 14, 8, 6, fill=TEXT))
            svg.add(ellipse(cx + 8, y + 8, 8, 6, fill=TEXT))
        elif sym == "bell":
            svg.add(path(f"M{cx - 16} {y + 10}Q{cx - 14} {y - 22} {cx} {y - 22}Q{cx + 14} {y - 22} {cx + 16} {y + 10}Z", fill=ACCENT, stroke=darker(ACCENT), sw=3))
            svg.add(circle(cx, y + 14, 5, fill=darker(ACCENT)))
        else:
            icon(svg, "cold_rain", cx, y, 44)
        tx, tw = FX + 190, FW - 330
        svg.add(path(rrect_d(tx, y - 16, tw, 32, 16), fill=lighter(RIM, 0.3), stroke=RIM, sw=4))
        fill_w = tw * (0.7, 0.5, 0.85)[k]
        svg.add(path(rrect_d(tx, y - 16, fill_w, 32, 16), fill=COLD, stroke=darker(COLD, 0.2), sw=4))
        svg.add(circle(tx + fill_w, y, 26, fill=WHITE, stroke=darker(COLD, 0.2), sw=5))
    # wallet bar switch
    y = FY + 500
    round_btn(svg, "btn_wallet", FX + 130, y, 90)
    svg.add(path(rrect_d(FX + 210, y - 34, 130, 64, 32), fill=lighter(CLOVER, 0.2), stroke=darker(CLOVER, 0.2), sw=5))
    svg.add(circle(FX + 306, y - 2, 24, fill=WHITE, stroke=darker(CLOVER, 0.25), sw=4))
    # talk speed: one, two or three drops
    for k in range(3):
        px = FX + 420 + k * 130
        sel = k == 1
        fill = ACCENT if sel else lighter(RIM, 0.35)
        pill(svg, px, y - 40, 116, 80, fill=fill)
        for i in range(k + 1):
            dx = px + 58 + (i - k / 2) * 26
            svg.add(path(drop_d(dx, y - 20, 20, 30), fill=COLD, stroke=darker(COLD), sw=3))
    # coupon and help link
    y = FY + 660
    round_btn(svg, "btn_coupon", FX + 190, y, 130)
    svg.add(path(rrect_d(FX + 270, y - 40, 260, 80, 24), fill=WHITE, stroke=RIM, sw=5))
    for j in range(5):
        svg.add(circle(FX + 310 + j * 40, y, 8, fill=lighter(TEXT, 0.5)))
    round_btn(svg, "btn_link", FX + FW - 190, y, 130)
    tap(svg, FX + 275, FY + 500, 120)
    return svg


PAGES = {
    "first": [first0, first1, first2, first3, first4],
    "park": [park0, park1],
    "city": [city0, city1],
    # in the order the home menu's window help reads them: shop, info, options
    "window": [window_shop, window_info, window_option],
}


def main() -> None:
    for folder, makers in PAGES.items():
        d = os.path.join(OUT, folder)
        os.makedirs(d, exist_ok=True)
        for old in os.listdir(d):
            if old.endswith(".svg"):
                os.remove(os.path.join(d, old))
        for i, make in enumerate(makers):
            make().save(os.path.join(d, f"{i}.svg"))


if __name__ == "__main__":
    main()
