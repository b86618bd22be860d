"""The first room's own windows and little things: the food delivery's window, menus,
confirmation, stamp-card window, help page and button; the box dialog and its level badge; the
prompt to go out again; the sticker album's opener on the wall; the marimo and the rabbit.

The windows share the home menu's window look (cream card, rim, coloured title strip with a
badge); the game writes every word over them.

    python3 tools/art/first_room_ui.py   -> content/pictures/rooms/first/...
"""

from __future__ import annotations

import os
import re
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import help_pages as hp  # noqa: E402
import menu_ui  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, RIM, TEXT, WALL1, WHITE, WOOD_DARK, WOOD_LIGHT,
    Svg, card, circle, darker, drop_d, ellipse, f, g, heart_d, lighter, line, mix, path, pill, rect,
    round_button, rrect_d, shadow, sparkle, star_d,
)

PIC = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures")
FIRST = os.path.join(PIC, "rooms", "first")
DELIVERY = os.path.join(FIRST, "delivery")
LILAC = "#C9B6E4"
MENU_COLOURS = [HOT, COLD]


def embed_file(svg, rel: str, x: float, y: float, scale: float = 1.0, prefix: str = "e") -> None:
    """Draws another picture of the game inside this one, its top left at (x, y)."""
    with open(os.path.join(PIC, rel + ".svg"), encoding="utf-8") as fh:
        text = fh.read()
    inner = re.sub(r"^.*?<svg[^>]*>|</svg>\s*$", "", text, flags=re.S)
    tag = prefix + svg.uid("x")
    inner = re.sub(r'id="([^"]+)"', lambda m: f'id="{tag}{m.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{tag}{m.group(1)})", inner)
    for d in re.findall(r"<defs>(.*?)</defs>", inner, flags=re.S):
        svg.define(d)
    inner = re.sub(r"<defs>.*?</defs>", "", inner, flags=re.S)
    svg.add(g(inner.strip(), transform=f"translate({f(x)} {f(y)}) scale({f(scale)})"))


# ---------------------------------------------------------------- icons for the window badges


def i_bowl(cx, cy):
    return [
        ellipse(cx, cy - 4, 36, 9, fill="#F4D9A8", stroke=darker("#F4D9A8"), sw=3),
        path(f"M{cx - 38} {cy - 4}A38 30 0 0 0 {cx + 38} {cy - 4}Z", fill=HOT, stroke=darker(HOT), sw=4),
        path(f"M{cx - 10} {cy - 18}q-8 -10 0 -20 q8 -10 0 -20", None, darker(HOT, 0.2), 5),
        path(f"M{cx + 10} {cy - 18}q-8 -10 0 -20 q8 -10 0 -20", None, darker(HOT, 0.2), 5),
    ]


def i_cup(cx, cy):
    return [
        path(f"M{cx + 22} {cy - 6}a12 12 0 0 1 0 24", None, darker(HOT), 6),
        rect(cx - 30, cy - 18, 54, 46, 14, fill=HOT, stroke=darker(HOT), sw=4),
        path(heart_d(cx - 3, cy + 4, 22), fill=CARD),
        path(f"M{cx - 8} {cy - 26}q-6 -8 0 -16", None, darker(HOT, 0.2), 5),
        path(f"M{cx + 6} {cy - 26}q-6 -8 0 -16", None, darker(HOT, 0.2), 5),
    ]


def i_noodles(cx, cy):
    return [
        ellipse(cx, cy - 2, 36, 9, fill="#F4D9A8", stroke=darker("#F4D9A8"), sw=3),
        path(f"M{cx - 38} {cy - 2}A38 30 0 0 0 {cx + 38} {cy - 2}Z", fill=COLD, stroke=darker(COLD), sw=4),
        line(cx + 8, cy - 40, cx - 6, cy - 4, WOOD_DARK, 5),
        line(cx + 20, cy - 38, cx + 2, cy - 4, WOOD_DARK, 5),
    ]


def i_gift(cx, cy):
    return [
        rect(cx - 34, cy - 10, 68, 44, 8, fill=LILAC, stroke=darker(LILAC), sw=4),
        rect(cx - 40, cy - 26, 80, 18, 6, fill=lighter(LILAC, 0.2), stroke=darker(LILAC), sw=4),
        rect(cx - 7, cy - 26, 14, 60, 0, fill=CARD),
        path(f"M{cx} {cy - 26}C{cx - 14} {cy - 48} {cx - 34} {cy - 44} {cx - 28} {cy - 32}C{cx - 24} {cy - 26} {cx - 10} {cy - 26} {cx} {cy - 26}Z", fill=CARD, stroke=darker(LILAC), sw=3),
        path(f"M{cx} {cy - 26}C{cx + 14} {cy - 48} {cx + 34} {cy - 44} {cx + 28} {cy - 32}C{cx + 24} {cy - 26} {cx + 10} {cy - 26} {cx} {cy - 26}Z", fill=CARD, stroke=darker(LILAC), sw=3),
    ]


# ---------------------------------------------------------------- windows


def window(w: int, h: int, colour: str, icon=None) -> Svg:
    """The home menu's window look, w x h drawn at (10, 6) in a picture 20 x 30 px larger."""
    svg = Svg(w + 20, h + 30)
    card(svg, 10, 6, w, h, strip=lighter(colour, 0.45), strip_h=110)
    if icon:
        menu_ui.badge(svg, 10 + 80, 6 + 62, colour, icon)
    for dx, s in ((w - 86, 28), (w - 50, 20)):
        svg.add(path(drop_d(10 + dx, 6 + 44 + (28 - s), s * 0.7, s), fill=WHITE, opacity=0.85))
    return svg


def at(x, y):
    """A point on the card (card pixels) in picture pixels."""
    return 10 + x, 6 + y


def soft_panel(svg, x, y, w, h, colour, r=28):
    """A rounded well on a card."""
    px, py = at(x, y)
    svg.add(path(rrect_d(px, py, w, h, r), fill=lighter(colour, 0.82), stroke=lighter(colour, 0.45), sw=4))


def value_pill(svg, x, y, w, h=64, colour=RIM):
    """A white pill the game writes a number in."""
    px, py = at(x, y)
    svg.add(path(rrect_d(px, py, w, h, h / 2), fill=WHITE, stroke=colour, sw=4))


def ruled(svg, x0, x1, ys):
    for y in ys:
        a, b = at(x0, y)
        c, _ = at(x1, y)
        svg.add(line(a, b, c, b, lighter(RIM, 0.2), 3, 0.8))


def delivery_window() -> Svg:
    svg = window(900, 1000, HOT, i_bowl)
    for x, colour in ((235, HOT), (665, COLD)):
        cx, cy = at(x, 330)
        svg.add(ellipse(cx, cy + 110, 170, 24, fill="#000000", opacity=0.08))
        soft_panel(svg, x - 200, 190, 400, 350, colour)
    ruled(svg, 70, 830, (620, 690, 760))
    return svg


def menu_window(menu: int) -> Svg:
    colour = MENU_COLOURS[menu]
    svg = window(900, 1400, colour, i_cup if menu == 0 else i_noodles)
    value_pill(svg, 160, 135, 580, 70, lighter(colour, 0.3))
    for k in range(4):
        sx, sy = (240 if k % 2 == 0 else 660), (480 if k < 2 else 910)
        soft_panel(svg, sx - 195, sy - 235, 390, 440, colour)
        value_pill(svg, sx - 170, sy + 135, 340, 60, lighter(colour, 0.3))
    ruled(svg, 70, 830, (1200,))
    return svg


def confirm_window() -> Svg:
    svg = window(860, 760, HOT, i_bowl)
    soft_panel(svg, 60, 160, 330, 280, HOT)
    soft_panel(svg, 440, 160, 360, 280, HOT)
    value_pill(svg, 320, 465, 260, 70, lighter(HOT, 0.3))
    return svg


def coupon_window() -> Svg:
    return window(860, 760, ACCENT, menu_ui.i_coupon)


def box_window() -> Svg:
    svg = window(860, 760, LILAC, i_gift)
    soft_panel(svg, 60, 180, 290, 300, LILAC)
    for y in (205, 295):
        value_pill(svg, 470, y, 360, 70, lighter(LILAC, 0.2))
    return svg


def level_badge() -> Svg:
    """The love level the ladder box waits for: a heart the game writes the number on."""
    svg = Svg(110, 110)
    svg.add(path(heart_d(55, 62, 100), fill="#000000", opacity=0.12))
    svg.add(path(heart_d(55, 56, 100), fill=HEART, stroke=darker(HEART), sw=5))
    svg.add(ellipse(32, 36, 7, 10, fill=WHITE, opacity=0.8, transform="rotate(40 32 36)"))
    return svg


def out_again() -> Svg:
    svg = window(900, 1000, CLOVER, menu_ui.i_home)
    px, py = at(56, 146)
    svg.add(path(rrect_d(px + 6, py + 14, 788, 508, 26), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(px, py, 788, 508, 26), fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=5))
    ruled(svg, 70, 830, (760,))
    return svg


def delivery_button() -> Svg:
    svg = Svg(160, 160)
    round_button(svg, 80, 76, 66, fill=lighter(HOT, 0.45))
    for e in i_bowl(80, 86):
        svg.add(g(e, transform="translate(80 86) scale(1.05) translate(-80 -86)"))
    svg.add(path(heart_d(122, 36, 30), fill=HEART, stroke=darker(HEART), sw=3))
    return svg


# ---------------------------------------------------------------- the delivery's help page


def delivery_help() -> Svg:
    svg = hp.page(HOT, 0, 1)
    hp.frame(svg, lighter(WALL1, 0.3))
    x0, y0 = hp.FX, hp.FY
    # a menu, a meal, its price in hearts
    embed_file(svg, "rooms/first/delivery/menu/0", x0 + 40, y0 + 50, 0.75)
    hp.tap(svg, x0 + 175, y0 + 140, 150)
    hp.arrow_to(svg, x0 + 330, y0 + 140, x0 + 470, y0 + 140, bend=-0.2, sw=12)
    embed_file(svg, "rooms/first/delivery/food/2", x0 + 500, y0 + 40, 0.95)
    hp.icon(svg, "heart", x0 + 780, y0 + 80, 70)
    # it comes at once; the next one an hour later
    embed_file(svg, "rooms/first/delivery/arrived", x0 + 60, y0 + 300, 0.3)
    hp.clock(svg, x0 + 470, y0 + 430, 80, 360)
    hp.arrow_to(svg, x0 + 570, y0 + 430, x0 + 690, y0 + 430, bend=-0.2, sw=12)
    embed_file(svg, "rooms/first/delivery/menu/1", x0 + 690, y0 + 390, 0.38)
    # ten stamps pay for a meal
    embed_file(svg, "rooms/first/delivery/coupon/0", x0 + 40, y0 + 600, 0.52)
    for i in range(10):
        sx = x0 + 40 + (140 + 120 * (i % 5)) * 0.52 - 25
        sy = y0 + 600 + (200 if i < 5 else 312) * 0.52 - 25
        embed_file(svg, "rooms/first/delivery/stamp/0", sx, sy, 0.52)
    hp.arrow_to(svg, x0 + 450, y0 + 700, x0 + 540, y0 + 700, bend=-0.2, sw=12)
    embed_file(svg, "rooms/first/delivery/food/7", x0 + 540, y0 + 620, 0.62)
    svg.add(sparkle(x0 + 720, y0 + 630, 20, fill=ACCENT))
    # the empty dish gives cold rain
    embed_file(svg, "rooms/first/delivery/emptydish", x0 + 650, y0 + 740, 0.9)
    hp.icon(svg, "cold_rain", x0 + 760, y0 + 700, 64)
    hp.tap(svg, x0 + 740, y0 + 790, 110)
    return svg


# ---------------------------------------------------------------- the album's opener


def album(look: int) -> Svg:
    """The sticker album hanging on the wall: 0 not opened yet, 1 opened, 2 complete."""
    svg = Svg(170, 210)
    cover = [mix(LILAC, RIM, 0.6), LILAC, lighter(ACCENT, 0.15)][look]
    svg.add(path("M85 10 L40 62 M85 10 L130 62", None, darker(WOOD_LIGHT, 0.1), 4))
    svg.add(circle(85, 12, 8, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
    svg.add(path(rrect_d(26, 62, 126, 138, 14), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(20, 56, 126, 138, 14), fill=cover, stroke=darker(cover, 0.25), sw=4))
    svg.add(rect(20, 56, 20, 138, 6, fill=darker(cover, 0.12)))
    svg.add(path(rrect_d(56, 84, 70, 70, 12), fill=CARD, stroke=darker(cover, 0.2), sw=3))
    if look == 0:
        svg.add(path(star_d(91, 119, 24, 5, 0.48, -90), None, lighter(TEXT, 0.55), 3))
        svg.add(path("M36 172 H132", None, lighter(TEXT, 0.6), 3, opacity=0.6))
    else:
        svg.add(path(heart_d(91, 122, 46), fill=HEART, stroke=darker(HEART), sw=3))
        svg.add(path(star_d(118, 92, 12, 5, 0.5, -90), fill=ACCENT, stroke=darker(ACCENT), sw=2))
    if look == 2:
        svg.add(path(rrect_d(20, 56, 126, 138, 14), None, darker(ACCENT, 0.2), 5))
        for x, y, r in ((150, 60, 14), (14, 150, 10), (140, 184, 9)):
            svg.add(sparkle(x, y, r, fill=ACCENT))
    return svg


# ---------------------------------------------------------------- pets


MARIMO = ["#6FB36F", DIAMOND, "#E8C45A", lighter(HEART, 0.1)]


def marimo(colour_index: int) -> Svg:
    """The marimo in its glass jar (130 x 160), one picture per colour."""
    svg = Svg(130, 160)
    moss = MARIMO[colour_index]
    svg.add(shadow(65, 150, 50, 8))
    svg.add(path("M22 40 Q18 150 65 150 Q112 150 108 40Z", fill=lighter(COLD, 0.7), stroke=lighter(COLD, 0.1), sw=4, opacity=0.95))
    svg.add(path("M24 70 Q24 146 65 146 Q106 146 106 70Z", fill=lighter(COLD, 0.35), opacity=0.8))
    svg.add(circle(65, 112, 30, fill=svg.radial([(0, lighter(moss, 0.35)), (1, moss)], cx=0.4, cy=0.35, r=0.7), stroke=darker(moss, 0.25), sw=3))
    for dx, dy in ((-14, -8), (6, -16), (16, 4), (-4, 10), (-18, 10), (10, 18)):
        svg.add(circle(65 + dx, 112 + dy, 3, fill=darker(moss, 0.15), opacity=0.6))
    for bx, by, r in ((84, 78, 5), (92, 62, 3.5), (48, 86, 3)):
        svg.add(circle(bx, by, r, fill=WHITE, stroke=lighter(COLD, 0.1), sw=1.5, opacity=0.9))
    svg.add(rect(16, 30, 98, 14, 7, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3))
    svg.add(path("M36 60 Q32 100 40 128", None, WHITE, 5, opacity=0.7))
    return svg


def rabbit() -> Svg:
    """The rabbit sitting on the floor (180 x 170), pale so the pet hotel's tints colour it."""
    svg = Svg(180, 170)
    fur, edge, inner = "#FBF8F4", "#CFC6C0", "#F6C9D2"
    svg.add(shadow(92, 158, 64, 9))
    for ex, rot in ((70, -12), (106, 10)):
        svg.add(g([
            ellipse(0, -32, 15, 34, fill=fur, stroke=edge, sw=4),
            ellipse(0, -29, 7, 24, fill=inner),
        ], transform=f"translate({ex} 72) rotate({rot})"))
    svg.add(ellipse(96, 122, 58, 40, fill=fur, stroke=edge, sw=4))
    svg.add(circle(150, 124, 13, fill=fur, stroke=edge, sw=4))
    svg.add(ellipse(86, 88, 40, 34, fill=fur, stroke=edge, sw=4))
    svg.add(circle(72, 84, 4.5, fill=TEXT))
    svg.add(circle(100, 84, 4.5, fill=TEXT))
    svg.add(ellipse(62, 97, 7, 4, fill="#F59AB0", opacity=0.7))
    svg.add(ellipse(110, 97, 7, 4, fill="#F59AB0", opacity=0.7))
    svg.add(path("M82 96 q4 4 8 0", None, darker(edge, 0.3), 3))
    for fx in (74, 112):
        svg.add(ellipse(fx, 156, 16, 8, fill=fur, stroke=edge, sw=3))
    return svg


# ---------------------------------------------------------------- build


def build() -> None:
    delivery_window().save(os.path.join(DELIVERY, "window.svg"))
    for m in range(2):
        menu_window(m).save(os.path.join(DELIVERY, "menuwindow", f"{m}.svg"))
    confirm_window().save(os.path.join(DELIVERY, "confirm.svg"))
    coupon_window().save(os.path.join(DELIVERY, "couponwindow.svg"))
    delivery_button().save(os.path.join(DELIVERY, "button.svg"))
    delivery_help().save(os.path.join(DELIVERY, "help", "0.svg"))
    box_window().save(os.path.join(FIRST, "box", "window.svg"))
    level_badge().save(os.path.join(FIRST, "box", "level.svg"))
    out_again().save(os.path.join(FIRST, "outagain.svg"))
    for look in range(3):
        album(look).save(os.path.join(FIRST, "album", f"{look}.svg"))
    for k in range(4):
        marimo(k).save(os.path.join(FIRST, "pets", "marimo", f"{k}.svg"))
    rabbit().save(os.path.join(FIRST, "pets", "rabbit.svg"))


if __name__ == "__main__":
    build()
