"""The info card and what it holds, the full sticker view, the sticker album's window and the
reading book of the first room.

Writes content/pictures/menu/info/*.svg (the card's two sides, the faces by love level, the
gauge, the name plate, the to-do rows and ticks, the sticker board and its tray slots, the
buttons and marks, the sticker view), content/pictures/rooms/first/album/window.svg and slot.svg,
and content/pictures/rooms/first/book/*.svg (the book on the floor, its two spreads, the five
tabs and titles, the page buttons and the page panel).

    python3 tools/art/info_card.py
"""

from __future__ import annotations

import math
import os
import sys
from dataclasses import replace

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import character as ch  # noqa: E402
import ending_kit as k  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, RIM, SPADE, TEXT, WALL1, WHITE, WOOD_DARK,
    WOOD_LIGHT, Svg, card, circle, darker, drop_d, ellipse, f, g, heart_d, highlight, lighter, line, mix, path,
    pill, rect, round_button, rrect_d, sparkle, star_d,
)

PICTURES = k.PICTURES
INFO = os.path.join(PICTURES, "menu", "info")
ALBUM = os.path.join(PICTURES, "rooms", "first", "album")
BOOK = os.path.join(PICTURES, "rooms", "first", "book")
LILAC, MINT, PEACH = k.LILAC, k.MINT, k.PEACH


def save(svg: Svg, folder: str, name: str) -> None:
    svg.save(os.path.join(folder, name + ".svg"))


# ---------------------------------------------------------------- the card


def card_side(back: bool) -> Svg:
    svg = Svg(900, 1180)
    tint = lighter(COLD, 0.55) if back else lighter(HEART, 0.6)
    card(svg, 8, 4, 884, 1166, strip=None, fill=CARD)
    # a soft band round the edge, with drops or hearts along it
    svg.add(path(rrect_d(30, 26, 840, 1122, 22) + rrect_d(52, 48, 796, 1078, 16), fill=tint, extra=' fill-rule="evenodd"'))
    for i in range(12):
        x = 90 + i * 65
        if back:
            svg.add(path(drop_d(x, 30, 14, 18), fill=COLD, opacity=0.55))
        else:
            svg.add(path(heart_d(x, 37, 14), fill=HEART, opacity=0.5))
    if not back:
        # the face's round window and the lines the front is laid out on
        svg.add(circle(205, 280, 166, fill=lighter(HEART, 0.7), stroke=lighter(HEART, 0.35), sw=6))
        svg.add(line(90, 1010, 810, 1010, RIM, 4))
        svg.add(path(rrect_d(90, 640, 720, 110, 55), fill=lighter(RIM, 0.55)))
    else:
        svg.add(line(90, 1030, 810, 1030, RIM, 4))
    return svg


def face(level: int) -> Svg:
    """The face in the card's round window: the character's look at its love level, with one
    small heart around the rim for each level reached."""
    looks = ["char_12", "char_12", "char_34", "char_34", "char_56", "char_56", "char_78", "char_78",
             "char_101", "char_101", "char_101", "123", "123", "144"]
    look = ch.IDLE[looks[level]]
    svg = Svg(300, 300)
    bg = mix(lighter(COLD, 0.6), lighter(HEART, 0.45), level / 13)
    svg.add(circle(150, 150, 146, fill=svg.radial([(0, WHITE), (1, bg)]), stroke=darker(bg, 0.2), sw=5))
    svg.add(ch.place(svg, look, 150, 292, 270))
    for i in range(level):
        a = math.radians(200 + i * (140 / 12))
        x, y = 150 + 126 * math.cos(a), 150 + 126 * math.sin(a)
        svg.add(path(heart_d(x, y, 20), fill=HEART, stroke=darker(HEART), sw=2.5))
    return svg


def smile() -> Svg:
    svg = Svg(80, 80)
    svg.add(path(star_d(40, 40, 36, 5, 0.5), fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=4))
    svg.add(path("M28 42Q40 54 52 42", None, TEXT, 4))
    return svg


def gauge(filled: bool) -> Svg:
    svg = Svg(420, 50)
    if filled:
        svg.add(path(rrect_d(3, 3, 414, 44, 22), fill=svg.linear([(0, lighter(HEART, 0.25)), (1, HEART)]), stroke=darker(HEART, 0.2), sw=4))
        svg.add(path(rrect_d(20, 10, 380, 10, 5), fill=WHITE, opacity=0.5))
    else:
        svg.add(path(rrect_d(3, 3, 414, 44, 22), fill=lighter(RIM, 0.4), stroke=RIM, sw=5))
    return svg


def name_plate() -> Svg:
    svg = Svg(720, 110)
    svg.add(path(rrect_d(6, 12, 708, 92, 46), fill="#000000", opacity=0.1))
    svg.add(path(rrect_d(4, 4, 712, 96, 48), fill=lighter(HOOD, 0.5), stroke=darker(HOOD, 0.15), sw=5))
    return svg


def icon_button(icon) -> Svg:
    svg = Svg(120, 120)
    round_button(svg, 60, 56, 50, fill=CARD, rim=RIM)
    for e in icon(60, 56):
        svg.add(e)
    return svg


def pencil(cx, cy):
    return [g([path(rrect_d(-10, -34, 20, 54, 4), fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=3),
               path("M-10 20L0 38L10 20Z", fill=PEACH, stroke=darker(ACCENT, 0.3), sw=3),
               path(rrect_d(-10, -40, 20, 10, 3), fill=HEART)], transform=f"translate({cx} {cy}) rotate(40)")]


def turn_arrows(cx, cy):
    c = darker(COLD, 0.2)
    return [path(f"M{cx - 26} {cy - 4}A26 26 0 0 1 {cx + 22} {cy - 14}", None, c, 7),
            path(f"M{cx + 12} {cy - 26}L{cx + 26} {cy - 12}L{cx + 8} {cy - 6}Z", c, c, 3),
            path(f"M{cx + 26} {cy + 4}A26 26 0 0 1 {cx - 22} {cy + 14}", None, HEART, 7),
            path(f"M{cx - 12} {cy + 26}L{cx - 26} {cy + 12}L{cx - 8} {cy + 6}Z", HEART, HEART, 3)]


def rosette(colour: str) -> Svg:
    svg = Svg(90, 110)
    svg.add(path("M28 60L18 104L38 92L45 108L52 60Z", fill=darker(colour, 0.1)))
    svg.add(path("M62 60L72 104L52 92L45 108L38 60Z", fill=colour))
    svg.add(path(star_d(45, 42, 38, 10, 0.78), fill=colour, stroke=darker(colour, 0.25), sw=3))
    svg.add(circle(45, 42, 20, fill=WHITE))
    svg.add(path(star_d(45, 42, 12, 5, 0.5), fill=colour))
    return svg


def row() -> Svg:
    svg = Svg(860, 96)
    svg.add(path(rrect_d(4, 4, 852, 88, 30), fill=lighter(RIM, 0.6), stroke=RIM, sw=4))
    return svg


def tick_box() -> Svg:
    svg = Svg(60, 60)
    svg.add(path(rrect_d(5, 5, 50, 50, 12), fill=WHITE, stroke=darker(RIM, 0.2), sw=5))
    return svg


def tick() -> Svg:
    svg = Svg(60, 60)
    svg.add(path("M12 30L26 44L50 14", None, darker(CLOVER, 0.2), 10))
    return svg


def board() -> Svg:
    """The sticker board: a soft felt board in a wooden rim, a dotted spot for each sticker."""
    svg = Svg(588, 895)
    svg.add(path(rrect_d(8, 14, 578, 878, 26), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(2, 2, 584, 888, 28), fill=svg.linear([(0, WOOD_LIGHT), (1, WOOD_DARK)]), stroke=darker(WOOD_DARK, 0.25), sw=4))
    svg.add(path(rrect_d(24, 24, 540, 844, 18), fill=svg.linear([(0, lighter(MINT, 0.3)), (1, MINT)])))
    for i in range(60):
        x, y = 40 + (i * 97) % 510, 40 + (i * 131) % 810
        svg.add(circle(x, y, 3, fill=darker(MINT, 0.12), opacity=0.5))
    for i in range(14):
        x = 294 + [-180, 0, 180][i % 3]
        y = 447 - [340, 170, 0, -170, -340][i // 3]
        svg.add(circle(x, y, 64, fill=lighter(MINT, 0.45), stroke=darker(MINT, 0.2), sw=4, opacity=0.9))
        svg.add(circle(x, y, 64, None, WHITE, 3, opacity=0.6))
    return svg


def tray_slot() -> Svg:
    svg = Svg(180, 180)
    svg.add(circle(90, 90, 80, fill=lighter(RIM, 0.6)))
    svg.add(path("M90 10A80 80 0 1 1 89.9 10", None, RIM, 6, extra=' stroke-dasharray="16 12"'))
    return svg


def sticker_view() -> Svg:
    svg = Svg(860, 1000)
    card(svg, 8, 4, 844, 986, strip=lighter(ACCENT, 0.4), strip_h=60)
    svg.add(circle(430, 370, 230, fill=svg.radial([(0, WHITE), (1, lighter(ACCENT, 0.55))])))
    for x, y, r in [(190, 170, 22), (680, 200, 28), (700, 520, 18), (170, 540, 20)]:
        svg.add(sparkle(x, y, r, fill=ACCENT))
    svg.add(line(120, 770, 740, 770, RIM, 4))
    return svg


# ---------------------------------------------------------------- the album


def album_window() -> Svg:
    svg = Svg(920, 1380)
    svg.add(path(rrect_d(14, 20, 900, 1356, 34), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(4, 4, 908, 1366, 34), fill=svg.linear([(0, lighter(LILAC, 0.15)), (1, LILAC)]), stroke=darker(LILAC, 0.25), sw=6))
    svg.add(path(rrect_d(40, 36, 836, 1300, 22), fill=CARD, stroke=RIM, sw=5))
    for i in range(5):
        y = 300 + i * 220
        svg.add(line(80, y + 70, 840, y + 70, lighter(RIM, 0.2), 3))
    for y in (130, 1250):
        for x in range(110, 840, 120):
            svg.add(path(heart_d(x, y, 14), fill=lighter(HEART, 0.3), opacity=0.6))
    return svg


def album_slot() -> Svg:
    svg = Svg(130, 130)
    svg.add(path(rrect_d(6, 6, 118, 118, 24), fill=lighter(RIM, 0.55), stroke=RIM, sw=4, extra=' stroke-dasharray="12 9"'))
    return svg


# ---------------------------------------------------------------- the reading book

TAB_COLOURS = [WOOD_LIGHT, ACCENT, CLOVER, HEART, COLD]   # bookshelf, light, seed, wallpaper, window


def tab_icon(i: int, cx: float, cy: float, s: float) -> list[str]:
    if i == 0:   # books on a shelf
        out = [rect(cx - s, cy + s * 0.6, s * 2, s * 0.2, 3, fill=WOOD_DARK)]
        for j, c in enumerate([HEART, COLD, ACCENT, CLOVER]):
            out.append(path(rrect_d(cx - s * 0.9 + j * s * 0.48, cy - s * 0.7 + (j % 2) * s * 0.2, s * 0.4, s * 1.3 - (j % 2) * s * 0.2, 4), fill=c, stroke=darker(c, 0.3), sw=3))
        return out
    if i == 1:   # a lamp
        return [path(f"M{f(cx - s * 0.7)} {f(cy)}L{f(cx - s * 0.4)} {f(cy - s * 0.8)}H{f(cx + s * 0.4)}L{f(cx + s * 0.7)} {f(cy)}Z", fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=3),
                line(cx, cy, cx, cy + s * 0.7, WOOD_DARK, 5), rect(cx - s * 0.4, cy + s * 0.7, s * 0.8, s * 0.18, 4, fill=WOOD_DARK)]
    if i == 2:   # a sprout
        return [path(f"M{f(cx)} {f(cy + s * 0.8)}V{f(cy - s * 0.1)}", None, darker(CLOVER, 0.3), 5),
                path(f"M{f(cx)} {f(cy)}Q{f(cx - s)} {f(cy - s * 0.2)} {f(cx - s * 0.8)} {f(cy - s * 0.9)}Q{f(cx - s * 0.1)} {f(cy - s * 0.8)} {f(cx)} {f(cy)}Z", fill=CLOVER, stroke=darker(CLOVER, 0.3), sw=3),
                path(f"M{f(cx)} {f(cy - s * 0.1)}Q{f(cx + s)} {f(cy - s * 0.3)} {f(cx + s * 0.8)} {f(cy - s)}Q{f(cx + s * 0.1)} {f(cy - s * 0.9)} {f(cx)} {f(cy - s * 0.1)}Z", fill=lighter(CLOVER, 0.2), stroke=darker(CLOVER, 0.3), sw=3),
                path(rrect_d(cx - s * 0.45, cy + s * 0.5, s * 0.9, s * 0.5, 6), fill=HOT, stroke=darker(HOT, 0.3), sw=3)]
    if i == 3:   # a wallpaper swatch
        out = [path(rrect_d(cx - s * 0.8, cy - s * 0.8, s * 1.6, s * 1.6, 8), fill=lighter(HEART, 0.5), stroke=darker(HEART, 0.3), sw=3)]
        for a in (-0.4, 0.4):
            for b in (-0.4, 0.4):
                out.append(path(drop_d(cx + a * s, cy + b * s - s * 0.2, s * 0.3, s * 0.4), fill=HEART, opacity=0.8))
        return out
    # a window
    return [path(rrect_d(cx - s * 0.8, cy - s * 0.8, s * 1.6, s * 1.6, 8), fill=lighter(COLD, 0.4), stroke=WOOD_DARK, sw=5),
            line(cx, cy - s * 0.8, cx, cy + s * 0.8, WOOD_DARK, 4), line(cx - s * 0.8, cy, cx + s * 0.8, cy, WOOD_DARK, 4)]


def book_closed() -> Svg:
    svg = Svg(140, 100)
    svg.add(ellipse(70, 90, 62, 9, fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(10, 46, 122, 34, 8), fill=WHITE, stroke=RIM, sw=4))
    svg.add(path(rrect_d(6, 14, 128, 40, 10), fill=svg.linear([(0, lighter(LILAC, 0.1)), (1, LILAC)]), stroke=darker(LILAC, 0.3), sw=4))
    svg.add(path(rrect_d(6, 60, 128, 24, 8), fill=LILAC, stroke=darker(LILAC, 0.3), sw=4))
    svg.add(path(heart_d(70, 34, 16), fill=HEART))
    svg.add(path("M110 14V46L118 38L126 46V14Z", fill=ACCENT))
    return svg


def book_spread(open_tab: bool) -> Svg:
    svg = Svg(960, 1250)
    svg.add(path(rrect_d(14, 70, 938, 1176, 30), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(4, 60, 952, 1180, 30), fill=svg.linear([(0, lighter(LILAC, 0.1)), (1, LILAC)]), stroke=darker(LILAC, 0.3), sw=6))
    svg.add(path(rrect_d(34, 84, 892, 1130, 18), fill=CARD, stroke=RIM, sw=4))
    svg.add(line(480, 90, 480, 1208, lighter(RIM, 0.1), 6))
    svg.add(path("M478 90Q470 650 478 1208", None, darker(RIM, 0.1), 3, 0.6))
    if open_tab:
        for y in range(330, 760, 115):
            svg.add(line(70, y, 890, y, lighter(RIM, 0.3), 3))
    else:
        svg.add(circle(480, 520, 170, fill=lighter(LILAC, 0.5)))
        for e in tab_icon(0, 480, 520, 90):
            svg.add(e)
        svg.add(sparkle(620, 400, 26, fill=ACCENT))
        svg.add(sparkle(340, 640, 18, fill=ACCENT))
    return svg


def book_tab(i: int) -> Svg:
    svg = Svg(150, 120)
    c = lighter(TAB_COLOURS[i], 0.35)
    svg.add(path("M10 116V26Q10 6 30 6H120Q140 6 140 26V116Z", fill=c, stroke=darker(c, 0.3), sw=5))
    for e in tab_icon(i, 75, 40, 24):
        svg.add(e)
    return svg


def book_title(i: int) -> Svg:
    svg = Svg(520, 90)
    c = lighter(TAB_COLOURS[i], 0.45)
    svg.add(path("M4 10H516L496 45L516 80H4L24 45Z", fill=c, stroke=darker(c, 0.3), sw=5))
    for e in tab_icon(i, 70, 45, 24):
        svg.add(e)
    return svg


def page_button() -> Svg:
    svg = Svg(180, 90)
    pill(svg, 6, 8, 168, 72, lighter(LILAC, 0.4))
    return svg


def page_panel(with_next: bool) -> Svg:
    svg = Svg(820, 300)
    card(svg, 6, 4, 808, 288, strip=None, fill=WHITE)
    svg.add(path(rrect_d(30, 26, 760, 244, 18), None, lighter(LILAC, 0.3), 4, extra=' stroke-dasharray="14 10"'))
    if with_next:
        svg.add(circle(745, 237, 44, fill=lighter(ACCENT, 0.5)))
    return svg


def build() -> None:
    save(card_side(False), INFO, "card_front")
    save(card_side(True), INFO, "card_back")
    for n in range(14):
        save(face(n), os.path.join(INFO, "face"), str(n))
    save(smile(), INFO, "smile")
    save(gauge(False), INFO, "gauge_track")
    save(gauge(True), INFO, "gauge_fill")
    save(name_plate(), INFO, "name_plate")
    save(icon_button(pencil), INFO, "btn_nick")
    save(icon_button(turn_arrows), INFO, "btn_turn")
    save(rosette(ACCENT), INFO, "coupon_mark")
    save(rosette(HEART), INFO, "end_mark")
    save(row(), INFO, "row")
    save(tick_box(), INFO, "tick_box")
    save(tick(), INFO, "tick")
    save(board(), INFO, "board")
    save(tray_slot(), INFO, "tray_slot")
    save(sticker_view(), INFO, "sticker_view")
    save(album_window(), ALBUM, "window")
    save(album_slot(), ALBUM, "slot")
    save(book_closed(), BOOK, "closed")
    save(book_spread(False), BOOK, "book0")
    save(book_spread(True), BOOK, "book1")
    for i in range(5):
        save(book_tab(i), BOOK, f"tab{i}")
        save(book_title(i), BOOK, f"title{i}")
    save(page_button(), BOOK, "page_button")
    save(page_panel(False), BOOK, "page0")
    save(page_panel(True), BOOK, "page1")


if __name__ == "__main__":
    build()
