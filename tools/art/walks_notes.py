"""The mountain and sea walks, the note store and the note shop.

    python3 tools/art/walks_notes.py

walk/: the second background of each walk (the path seen from the other side), the box, the box
and result windows with their prizes (the currency, a colour for each palette piece, the mushroom
and the seaweed), the sign, the bottle and its letter, the squirrel and the crab, the heart, the
watermelon and the shrimp with their window, the step badge, the way and leave buttons, the
souvenir notice.
notes/: the note board by notebook count, the note window, tabs, covers and pages of the three
notebooks, arrows, buttons, pencil, eraser, lock, lock cover and open lock, the wheel's slot and
arrows, the code window, the blinking drop; notes/shop/: the shop window, an article card, the
notebook and lock counters by count (the last one sold out), pencil, eraser, the need-spades toast.
"""

from __future__ import annotations

import os
import re
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (ACCENT, CARD, CLOVER, COLD, DIAMOND, HEART, HOT, RIM, SPADE, TEXT, WHITE, WOOD_DARK,  # noqa: E402
                    WOOD_LIGHT, Svg, card, chevron, circle, darker, drop_d, ellipse, f, g, heart_d, highlight,
                    icon_clover, icon_diamond, icon_heart, icon_spade, lighter, line, path, pill, rect, round_button,
                    rrect_d, shadow, sparkle, star_d)

PIC = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures"))


def save(svg: Svg, rel: str) -> None:
    svg.save(os.path.join(PIC, rel + ".svg"))


# the colour of each palette piece's treasure, by piece number
PIECE_COLOURS = ["#F4A6A0", "#A6C8F4", "#F7C98B", "#FFE08A", "#9AD8E6", "#C7A6F0",
                 "#D9B48F", "#F28AA5", "#B7D98B", "#8EC5F2", "#F6A38A", "#A8B4E8"]


# ---------------------------------------------------------------- walk

def mirrored_background(src: str, dst: str) -> None:
    """The walk's other stretch: the place's picture seen the other way round, a little warmer."""
    with open(os.path.join(PIC, src + ".svg"), encoding="utf-8") as fh:
        text = fh.read()
    inner = re.sub(r"^.*?<svg[^>]*>|</svg>\s*$", "", text, flags=re.S)
    inner = re.sub(r'id="([^"]+)"', r'id="m_\1"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", r"url(#m_\1)", inner)
    svg = Svg(1080, 1920)
    for d in re.findall(r"<defs>(.*?)</defs>", inner, flags=re.S):
        svg.define(d)
    inner = re.sub(r"<defs>.*?</defs>", "", inner, flags=re.S)
    svg.add(g(inner, "translate(1080 0) scale(-1 1)"))
    svg.add(rect(0, 0, 1080, 1920, fill="#FFCF5C", opacity=0.06))
    save(svg, dst)


def treasure_box() -> None:
    svg = Svg(220, 190)
    svg.add(shadow(110, 172, 92, 14))
    svg.add(path(rrect_d(22, 74, 176, 96, 16), fill=svg.linear([(0, WOOD_LIGHT), (1, darker(WOOD_LIGHT, 0.12))]), stroke=WOOD_DARK, sw=4))
    svg.add(path("M22 84Q22 26 110 26Q198 26 198 84Z", fill=lighter(WOOD_LIGHT, 0.15), stroke=WOOD_DARK, sw=4))
    for x in (58, 162):
        svg.add(rect(x - 9, 30, 18, 140, 4, fill=ACCENT, stroke=darker(ACCENT), sw=3))
    svg.add(path(rrect_d(92, 76, 36, 40, 8), fill=ACCENT, stroke=darker(ACCENT), sw=3))
    svg.add(circle(110, 92, 5, fill=darker(ACCENT, 0.4)))
    svg.add(highlight(60, 50, 16, 8, rot=-10, opacity=0.6))
    svg.add(sparkle(196, 26, 14))
    save(svg, "walk/box")


def window_card(w: int, h: int, strip: str) -> Svg:
    svg = Svg(w + 20, h + 30)
    card(svg, 10, 6, w, h, strip=lighter(strip, 0.45), strip_h=104)
    return svg


def prize(kind: str) -> None:
    svg = Svg(160, 160)
    svg.add(circle(80, 80, 72, fill=lighter(CLOVER if kind == "clover" else DIAMOND, 0.6)))
    for e in (icon_clover if kind == "clover" else icon_diamond)(80, 80, 110):
        svg.add(e)
    save(svg, "walk/prize_" + kind)


def colour_prize(n: int, colour: str) -> None:
    """A palette treasure: a little paint pot of the piece's colour with a star."""
    svg = Svg(180, 180)
    svg.add(shadow(90, 162, 60, 10))
    svg.add(path(rrect_d(38, 70, 104, 88, 18), fill=CARD, stroke=RIM, sw=5))
    svg.add(path("M38 92Q90 122 142 92V86Q90 108 38 86Z", fill=colour, stroke=darker(colour), sw=3))
    svg.add(ellipse(90, 70, 54, 16, fill=colour, stroke=darker(colour), sw=4))
    svg.add(path(drop_d(118, 80, 18, 30), fill=colour, stroke=darker(colour), sw=3))
    svg.add(path(star_d(90, 126, 20, points=5, inner=0.5, rot=-90), fill=ACCENT, stroke=darker(ACCENT), sw=3))
    svg.add(highlight(56, 108, 6, 14, rot=10, opacity=0.7))
    save(svg, f"walk/colour/{n}")


def mushroom() -> None:
    svg = Svg(180, 180)
    svg.add(shadow(90, 164, 56, 10))
    svg.add(path("M68 100Q64 150 74 160H106Q116 150 112 100Z", fill="#FFF6EA", stroke="#E8DCCB", sw=4))
    svg.add(path("M20 104Q24 36 90 32Q156 36 160 104Q90 118 20 104Z", fill="#E98A7A", stroke=darker("#E98A7A"), sw=4))
    for cx, cy, r in ((60, 70, 12), (104, 58, 10), (130, 86, 9), (84, 92, 8)):
        svg.add(circle(cx, cy, r, fill=WHITE, opacity=0.9))
    save(svg, "walk/mushroom")


def seaweed() -> None:
    svg = Svg(180, 180)
    svg.add(shadow(90, 164, 56, 10))
    for dx, colour in ((-28, "#6DBB8F"), (0, "#7CC68A"), (28, "#5FAE86")):
        d = (f"M{90 + dx} 160C{70 + dx} 130 {112 + dx} 110 {88 + dx} 80C{70 + dx} 58 {104 + dx} 40 {92 + dx} 20"
             f"C{116 + dx} 40 {86 + dx} 60 {104 + dx} 80C{126 + dx} 110 {86 + dx} 130 {104 + dx} 160Z")
        svg.add(path(d, fill=colour, stroke=darker(colour), sw=3))
    svg.add(sparkle(144, 40, 12))
    save(svg, "walk/seaweed")


def sign() -> None:
    svg = Svg(480, 390)
    svg.add(shadow(240, 374, 80, 12))
    svg.add(rect(226, 220, 28, 154, 6, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
    svg.add(path(rrect_d(14, 14, 452, 230, 22), fill=svg.linear([(0, lighter(WOOD_LIGHT, 0.3)), (1, WOOD_LIGHT)]), stroke=WOOD_DARK, sw=5))
    svg.add(path(rrect_d(34, 32, 412, 194, 14), fill="#FFF6EA", opacity=0.85))
    for x in (40, 440):
        svg.add(circle(x, 30, 7, fill=WOOD_DARK))
    save(svg, "walk/sign")


def bottle() -> None:
    svg = Svg(170, 230)
    svg.add(shadow(85, 214, 60, 12))
    g_ = svg.linear([(0, "#CFEFF2"), (1, "#9FD8E0")], x1=0, y1=0, x2=1, y2=0)
    body = "M60 20H110V60Q146 84 146 128V188Q146 208 126 208H44Q24 208 24 188V128Q24 84 60 60Z"
    svg.add(path(body, fill=g_, stroke="#6FB4C0", sw=5, opacity=0.95))
    svg.add(rect(56, 6, 58, 26, 8, fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=4))
    svg.add(path("M54 110Q85 98 116 110V176Q85 186 54 176Z", fill="#FFF6EA", stroke="#E8DCCB", sw=3))
    svg.add(line(64, 130, 106, 128, "#C9B8A4", 3))
    svg.add(line(64, 148, 102, 148, "#C9B8A4", 3))
    svg.add(highlight(44, 120, 7, 30, rot=0, opacity=0.8))
    save(svg, "walk/bottle")


def letter() -> None:
    svg = Svg(800, 520)
    svg.add(path(rrect_d(16, 24, 768, 480, 28), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(10, 10, 768, 480, 28), fill="#FFF6EA", stroke="#E8DCCB", sw=6))
    for y in range(150, 430, 62):
        svg.add(line(70, y, 720, y, "#EBDDC8", 3))
    svg.add(path(drop_d(70, 40, 34, 46), fill=COLD, stroke=darker(COLD), sw=3))
    svg.add(path("M690 450Q720 420 744 452Q720 480 690 450Z", fill="#F6C9A8", stroke=darker("#F6C9A8"), sw=3))
    save(svg, "walk/letter")


def squirrel() -> None:
    svg = Svg(230, 230)
    fur, belly = "#D9A27A", "#FFF1E0"
    svg.add(shadow(118, 214, 80, 12))
    svg.add(path("M150 190C230 180 230 60 170 40C140 30 126 60 150 80C180 100 176 150 140 170Z", fill=lighter(fur, 0.15), stroke=darker(fur), sw=4))
    svg.add(ellipse(100, 160, 56, 52, fill=fur, stroke=darker(fur), sw=4))
    svg.add(ellipse(100, 170, 32, 34, fill=belly))
    svg.add(circle(96, 90, 46, fill=fur, stroke=darker(fur), sw=4))
    for x in (68, 122):
        svg.add(path(f"M{x - 12} 60L{x} 30L{x + 12} 60Z", fill=fur, stroke=darker(fur), sw=4))
    svg.add(circle(80, 88, 6, fill=TEXT))
    svg.add(circle(112, 88, 6, fill=TEXT))
    svg.add(ellipse(70, 104, 9, 5, fill="#F59AB0", opacity=0.7))
    svg.add(ellipse(122, 104, 9, 5, fill="#F59AB0", opacity=0.7))
    svg.add(path("M90 104Q96 110 102 104", None, TEXT, 3))
    save(svg, "walk/squirrel")


def crab() -> None:
    svg = Svg(240, 200)
    shell = "#F6A38A"
    svg.add(shadow(120, 184, 90, 12))
    for s in (-1, 1):
        for k in range(3):
            x = 120 + s * (54 + k * 14)
            svg.add(path(f"M{120 + s * 40} {140 + k * 6}Q{x + s * 10} {150 + k * 8} {x + s * 16} {176}", None, darker(shell), 6))
        svg.add(circle(120 + s * 92, 82, 24, fill=shell, stroke=darker(shell), sw=4))
        svg.add(path(f"M{120 + s * 92} 60L{120 + s * 100} 82", None, darker(shell), 4))
        svg.add(path(f"M{120 + s * 66} 120Q{120 + s * 84} 108 {120 + s * 90} 100", None, darker(shell), 6))
    svg.add(ellipse(120, 130, 66, 44, fill=shell, stroke=darker(shell), sw=4))
    for s in (-1, 1):
        svg.add(line(120 + s * 18, 96, 120 + s * 22, 70, darker(shell), 4))
        svg.add(circle(120 + s * 22, 66, 10, fill=WHITE, stroke=darker(shell), sw=3))
        svg.add(circle(120 + s * 22, 67, 5, fill=TEXT))
    svg.add(path("M110 140Q120 148 130 140", None, TEXT, 3))
    svg.add(highlight(92, 116, 10, 6, rot=-20, opacity=0.6))
    save(svg, "walk/crab")


def heart() -> None:
    svg = Svg(100, 100)
    for e in icon_heart(50, 52, 84):
        svg.add(e)
    save(svg, "walk/heart")


def watermelon() -> None:
    svg = Svg(170, 160)
    svg.add(shadow(85, 146, 62, 10))
    svg.add(ellipse(85, 84, 66, 58, fill="#7CC68A", stroke="#4F9A63", sw=5))
    for k in range(-2, 3):
        svg.add(path(f"M{85 + k * 22} 30Q{85 + k * 30} 84 {85 + k * 22} 138", None, "#4F9A63", 5, opacity=0.8))
    svg.add(circle(66, 84, 6, fill=TEXT))
    svg.add(circle(104, 84, 6, fill=TEXT))
    svg.add(ellipse(56, 98, 8, 5, fill="#F59AB0", opacity=0.8))
    svg.add(ellipse(114, 98, 8, 5, fill="#F59AB0", opacity=0.8))
    svg.add(path("M78 98Q85 104 92 98", None, TEXT, 3))
    svg.add(path("M85 28Q90 10 104 12", None, "#9C7556", 4))
    svg.add(highlight(56, 52, 10, 16, rot=-30))
    save(svg, "walk/watermelon")


def shrimp() -> None:
    svg = Svg(180, 160)
    c = "#F7B0A0"
    svg.add(shadow(90, 146, 60, 10))
    svg.add(path("M40 60C60 20 140 20 150 70C158 110 120 136 86 128L70 140L72 120C56 112 60 96 74 96C100 100 120 88 116 70C110 50 70 52 58 74Z",
                  fill=c, stroke=darker(c), sw=4))
    for k in range(3):
        svg.add(path(f"M{96 + k * 16} 36Q{104 + k * 16} 70 {96 + k * 14} 100", None, darker(c, 0.12), 3, opacity=0.8))
    svg.add(circle(56, 62, 6, fill=TEXT))
    svg.add(path("M44 52Q20 20 12 30", None, darker(c), 3))
    svg.add(path("M50 48Q40 10 28 14", None, darker(c), 3))
    svg.add(ellipse(64, 76, 7, 4, fill="#F28AA5", opacity=0.8))
    svg.add(sparkle(150, 24, 12))
    save(svg, "walk/shrimp")


def steps_badge() -> None:
    svg = Svg(320, 120)
    pill(svg, 8, 8, 304, 100, CARD, rim=RIM)
    # footprints before the number
    for x, y in ((58, 66), (86, 46)):
        svg.add(ellipse(x, y, 12, 16, fill=WOOD_DARK, opacity=0.8))
        for k in range(3):
            svg.add(circle(x - 8 + k * 8, y - 20, 4, fill=WOOD_DARK, opacity=0.8))
    save(svg, "walk/steps")


def way(direction: str) -> None:
    svg = Svg(220, 220)
    round_button(svg, 110, 106, 92, fill=ACCENT)
    svg.add(chevron(110 + (-8 if direction == "left" else 8), 106, 64, direction, TEXT, 16))
    svg.add(shadow(110, 206, 60, 8, alpha=0.0))
    save(svg, "walk/way_" + direction)


def leave() -> None:
    svg = Svg(480, 140)
    pill(svg, 8, 8, 464, 118, "#BFDDF5")
    save(svg, "walk/leave")


def souvenir() -> None:
    svg = window_card(760, 480, HEART)
    for e in icon_heart(80, 64, 56):
        svg.add(e)
    # a small gift box
    svg.add(path(rrect_d(320, 150, 140, 110, 14), fill="#F7D9A8", stroke=darker("#F7D9A8"), sw=4))
    svg.add(rect(380, 150, 20, 110, fill=HEART))
    svg.add(path("M390 150Q350 110 372 104Q390 104 390 150Q390 104 408 104Q430 110 390 150Z", fill=HEART, stroke=darker(HEART), sw=3))
    svg.add(sparkle(478, 150, 16))
    save(svg, "walk/souvenir")


def build_walk() -> None:
    mirrored_background("places/parkmountain", "walk/mountain_b")
    mirrored_background("places/citysea", "walk/sea_b")
    treasure_box()
    save(window_card(700, 520, ACCENT), "walk/box_window")
    save(window_card(760, 720, CLOVER), "walk/result_window")
    save(window_card(760, 560, DIAMOND), "walk/creature_window")
    prize("clover")
    prize("diamond")
    for n, c in enumerate(PIECE_COLOURS):
        colour_prize(n, c)
    mushroom()
    seaweed()
    sign()
    bottle()
    letter()
    squirrel()
    crab()
    heart()
    watermelon()
    shrimp()
    steps_badge()
    way("left")
    way("right")
    leave()
    souvenir()


# ---------------------------------------------------------------- note store

COVERS = ["#F4B6C2", "#A9CFF0", "#B9DDA0"]


def notebook(svg, x, y, w, h, colour, tilt=0.0) -> None:
    inner = [
        path(rrect_d(x + 6, y + 10, w, h, 12), fill="#000000", opacity=0.14),
        path(rrect_d(x, y, w, h, 12), fill=colour, stroke=darker(colour), sw=4),
        rect(x, y, w * 0.16, h, 0, fill=darker(colour, 0.12), opacity=0.6),
        path(rrect_d(x + w * 0.3, y + h * 0.2, w * 0.56, h * 0.2, 6), fill=CARD, opacity=0.9),
    ]
    svg.add(g(inner, f"rotate({f(tilt)} {f(x + w / 2)} {f(y + h / 2)})"))


def board(count: int) -> None:
    svg = Svg(300, 240)
    svg.add(shadow(150, 230, 120, 8))
    svg.add(path(rrect_d(10, 10, 280, 210, 18), fill=svg.linear([(0, lighter(WOOD_LIGHT, 0.2)), (1, WOOD_LIGHT)]), stroke=WOOD_DARK, sw=5))
    svg.add(path(rrect_d(26, 26, 248, 178, 10), fill="#E9CBA6"))
    for k in range(count):
        notebook(svg, 46 + k * 74, 52, 64, 120, COVERS[k], tilt=(-6, 3, 7)[k])
        svg.add(circle(78 + k * 74, 52, 7, fill=HEART if k != 1 else COLD, stroke=darker(HEART), sw=2))
    save(svg, f"notes/board_{count}")


def note_window() -> None:
    svg = Svg(1000, 1560)
    card(svg, 10, 10, 980, 1520, strip=lighter(WOOD_LIGHT, 0.35), strip_h=150)
    svg.add(path(rrect_d(40, 1320, 920, 180, 24), fill="#FFF6EA", stroke="#EFE4D4", sw=3))
    save(svg, "notes/window")


def tab(n: int) -> None:
    svg = Svg(140, 110)
    c = COVERS[n - 1]
    svg.add(path(rrect_d(8, 8, 124, 94, 20), fill=c, stroke=darker(c), sw=4))
    for k in range(n):
        svg.add(circle(70 - (n - 1) * 12 + k * 24, 55, 9, fill=CARD, stroke=darker(c), sw=2))
    save(svg, f"notes/tab_{n}")


def cover(n: int) -> None:
    c = COVERS[n - 1]
    svg = Svg(760, 1020)
    svg.add(path(rrect_d(22, 26, 720, 980, 26), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(10, 10, 720, 980, 26), fill=svg.linear([(0, lighter(c, 0.2)), (1, c)]), stroke=darker(c), sw=6))
    svg.add(rect(10, 10, 90, 980, 0, fill=darker(c, 0.12), opacity=0.5))
    for y in range(80, 980, 110):
        svg.add(circle(56, y, 12, fill=CARD, stroke=darker(c), sw=3))
    svg.add(path(rrect_d(150, 220, 520, 150, 20), fill=CARD, stroke=darker(c, 0.1), sw=4))
    svg.add(path(drop_d(600, 700, 110, 150), fill=lighter(c, 0.5), stroke=darker(c, 0.15), sw=4, opacity=0.9))
    svg.add(sparkle(250, 760, 26, opacity=0.8))
    save(svg, f"notes/cover_{n}")


def page(n: int) -> None:
    c = COVERS[n - 1]
    svg = Svg(760, 1020)
    svg.add(path(rrect_d(22, 26, 720, 980, 22), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(10, 10, 720, 980, 22), fill="#FFFEFA", stroke=lighter(c, 0.1), sw=6))
    svg.add(rect(10, 10, 40, 980, 0, fill=lighter(c, 0.4)))
    for y in range(170, 860, 66):
        svg.add(line(80, y, 690, y, lighter(c, 0.55), 3))
    save(svg, f"notes/page_{n}")


def arrow(direction: str) -> None:
    svg = Svg(120, 160)
    svg.add(path(rrect_d(10, 10, 100, 140, 30), fill=CARD, stroke=RIM, sw=5))
    svg.add(chevron(60 + (-4 if direction == "left" else 4), 80, 44, direction, TEXT, 12))
    save(svg, "notes/arrow_" + direction)


def small_button(name: str, colour: str, w=300) -> None:
    svg = Svg(w, 110)
    pill(svg, 6, 6, w - 12, 92, colour)
    save(svg, "notes/" + name)


def pencil_icon(rel: str, s=1.0) -> None:
    svg = Svg(int(110 * s), int(110 * s))
    inner = [
        path("M20 90L30 62L78 14Q88 6 96 14Q104 22 96 32L48 80Z", fill=ACCENT, stroke=darker(ACCENT), sw=4),
        path("M20 90L30 62L48 80Z", fill="#F6D8B4", stroke=darker(ACCENT), sw=3),
        path("M20 90L25 76L34 85Z", fill=TEXT),
        path("M78 14Q88 6 96 14Q104 22 96 32L88 24Z", fill=HEART, stroke=darker(HEART), sw=3),
    ]
    svg.add(g(inner, f"scale({f(s)})"))
    save(svg, rel)


def eraser_icon(rel: str, s=1.0) -> None:
    svg = Svg(int(110 * s), int(110 * s))
    inner = [
        path(rrect_d(14, 36, 82, 44, 12), fill="#F7C6CF", stroke=darker("#F7C6CF"), sw=4),
        rect(60, 36, 36, 44, 0, fill=COLD, opacity=0.9),
        path(rrect_d(14, 36, 82, 44, 12), fill=None, stroke=darker("#F7C6CF"), sw=4),
        highlight(30, 46, 10, 4, rot=0, opacity=0.7),
    ]
    svg.add(g(inner, f"rotate(-20 55 58) scale({f(s)})"))
    save(svg, rel)


def lock_icon(rel: str, open_=False, s=1.0, colour=ACCENT) -> None:
    svg = Svg(int(110 * s), int(120 * s))
    shackle = "M32 54V36Q32 14 55 14Q78 14 78 36V54" if not open_ else "M32 54V36Q32 14 55 14Q78 14 78 36V40"
    inner = [
        path(shackle if not open_ else "M32 54V36Q32 14 55 14Q78 14 78 30", None, "#9A9088", 10),
        path(rrect_d(18, 50, 74, 60, 14), fill=colour, stroke=darker(colour), sw=4),
        circle(55, 76, 8, fill=darker(colour, 0.4)),
        rect(52, 78, 6, 16, 3, fill=darker(colour, 0.4)),
    ]
    svg.add(g(inner, f"scale({f(s)})"))
    save(svg, rel)


def lock_button() -> None:
    svg = Svg(150, 150)
    round_button(svg, 75, 72, 62, fill=CARD)
    tmp = Svg(110, 120)
    svg.add(g([path("M47 60V46Q47 30 75 30Q103 30 103 46V60", None, "#9A9088", 9),
               path(rrect_d(45, 56, 60, 50, 12), fill=ACCENT, stroke=darker(ACCENT), sw=4),
               circle(75, 78, 7, fill=darker(ACCENT, 0.4))]))
    del tmp
    save(svg, "notes/btn_lock")


def lock_cover() -> None:
    svg = Svg(760, 1020)
    svg.add(path(rrect_d(10, 10, 720, 980, 26), fill="#6C78C4", opacity=0.88))
    for k in range(6):
        svg.add(path(drop_d(120 + k * 100, 120 + (k % 2) * 60, 40, 56), fill=WHITE, opacity=0.18))
    svg.add(circle(370, 480, 170, fill=CARD, opacity=0.95))
    svg.add(path("M310 470V420Q310 360 370 360Q430 360 430 420V470", None, "#9A9088", 22))
    svg.add(path(rrect_d(280, 450, 180, 150, 28), fill=ACCENT, stroke=darker(ACCENT), sw=6))
    svg.add(circle(370, 510, 18, fill=darker(ACCENT, 0.4)))
    svg.add(rect(362, 516, 16, 40, 6, fill=darker(ACCENT, 0.4)))
    save(svg, "notes/lock_cover")


def code_window() -> None:
    svg = Svg(880, 1140)
    card(svg, 10, 10, 860, 1120, strip=lighter(SPADE, 0.55), strip_h=130)
    save(svg, "notes/code_window")


def digit_slot() -> None:
    svg = Svg(140, 170)
    svg.add(path(rrect_d(10, 10, 120, 150, 22), fill="#FFF6EA", stroke=RIM, sw=6))
    svg.add(line(24, 85, 116, 85, "#EFE4D4", 3))
    save(svg, "notes/digit_slot")


def digit_arrow(direction: str) -> None:
    svg = Svg(120, 100)
    svg.add(path(rrect_d(8, 8, 104, 84, 26), fill=lighter(SPADE, 0.55), stroke=darker(lighter(SPADE, 0.55)), sw=4))
    svg.add(chevron(60, 50 + (4 if direction == "up" else -4), 36, direction, TEXT, 10))
    save(svg, "notes/digit_" + direction)


def blink(k: int) -> None:
    svg = Svg(110, 110)
    svg.add(path(drop_d(55, 14 + k * 6, 60, 80 - k * 6), fill=COLD, stroke=darker(COLD), sw=4))
    svg.add(circle(45, 66 + k * 3, 4, fill=TEXT))
    svg.add(circle(65, 66 + k * 3, 4, fill=TEXT))
    if k == 0:
        svg.add(sparkle(92, 20, 12))
    else:
        svg.add(path("M48 80Q55 86 62 80", None, TEXT, 3))
    save(svg, f"notes/blink_{k}")


def no_pencil() -> None:
    svg = Svg(620, 680)
    svg.add(path(rrect_d(10, 10, 600, 660, 30), fill="#FFF6EA", opacity=0.92, stroke=RIM, sw=4))
    inner = [path("M20 90L30 62L78 14Q88 6 96 14Q104 22 96 32L48 80Z", fill=ACCENT, stroke=darker(ACCENT), sw=4),
             path("M20 90L30 62L48 80Z", fill="#F6D8B4", stroke=darker(ACCENT), sw=3)]
    svg.add(g(inner, "translate(200 220) scale(2)"))
    svg.add(circle(310, 330, 150, fill=None, stroke=HOT, sw=14, opacity=0.8))
    svg.add(line(205, 435, 415, 225, HOT, 14, opacity=0.8))
    save(svg, "notes/no_pencil")


def field(name: str, w: int, h: int) -> None:
    """A text field's box: a soft cream inset with a pale rim, wide enough for its words."""
    svg = Svg(w, h)
    svg.add(path(rrect_d(6, 8, w - 12, h - 12, (h - 12) / 2.6), fill="#000000", opacity=0.06))
    svg.add(path(rrect_d(6, 4, w - 12, h - 12, (h - 12) / 2.6), fill="#FFFDF8", stroke=RIM, sw=4))
    save(svg, "notes/" + name)


def shop_window() -> None:
    svg = Svg(940, 1320)
    card(svg, 10, 10, 920, 1300, strip=lighter(SPADE, 0.5), strip_h=140)
    for k in range(5):
        svg.add(path(drop_d(760 + k * 30, 40 + (k % 2) * 20, 18, 26), fill=WHITE, opacity=0.7))
    save(svg, "notes/shop/window")


def article() -> None:
    svg = Svg(380, 400)
    svg.add(path(rrect_d(16, 22, 356, 370, 26), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(10, 10, 356, 370, 26), fill=CARD, stroke=RIM, sw=6))
    svg.add(path(rrect_d(30, 30, 316, 200, 18), fill="#F3ECF8"))
    save(svg, "notes/shop/article")


def counter_look(kind: str, count: int) -> None:
    """A notebook or lock on the shop's card, with the number owned as dots; the last one sold out."""
    svg = Svg(300, 200)
    if kind == "notebook":
        notebook(svg, 100, 20, 100, 140, COVERS[min(count, 2)], tilt=-4)
    else:
        inner = [path("M116 90V64Q116 30 150 30Q184 30 184 64V90", None, "#9A9088", 14),
                 path(rrect_d(100, 84, 100, 86, 18), fill=ACCENT, stroke=darker(ACCENT), sw=5),
                 circle(150, 122, 10, fill=darker(ACCENT, 0.4))]
        svg.add(g(inner))
    if count < 3:
        for k in range(3):
            svg.add(circle(110 + k * 40, 186, 9, fill=SPADE if k < count else CARD, stroke=darker(SPADE), sw=3))
    else:
        svg.add(g([path(rrect_d(40, 70, 220, 70, 35), fill=HOT, stroke=darker(HOT), sw=5),
                   path(star_d(80, 105, 18, points=5, inner=0.5, rot=-90), fill=ACCENT),
                   path(star_d(220, 105, 18, points=5, inner=0.5, rot=-90), fill=ACCENT)],
                  "rotate(-12 150 105)"))
    save(svg, f"notes/shop/{kind}_{count}")


def need_spades() -> None:
    """The not-enough-spades toast: the spade, struck through, before the words the game writes."""
    svg = Svg(820, 166)
    pill(svg, 8, 10, 804, 140, CARD, rim=RIM)
    for e in icon_spade(96, 80, 80):
        svg.add(e)
    svg.add(line(58, 118, 134, 42, HOT, 10, opacity=0.85))
    save(svg, "notes/shop/need_spades")


def build_notes() -> None:
    for n in (1, 2, 3):
        board(n)
        tab(n)
        cover(n)
        page(n)
    note_window()
    field("field_title", 500, 100)
    field("field_hint", 660, 100)
    arrow("left")
    arrow("right")
    small_button("btn_small", "#FFE7A8", 260)
    small_button("btn_write", "#FFE08A", 300)
    small_button("btn_erase", "#F7C6CF", 300)
    pencil_icon("notes/pencil", 0.7)
    eraser_icon("notes/eraser", 0.7)
    lock_icon("notes/lock", s=0.6)
    lock_icon("notes/lock_open", open_=True, s=1.2, colour="#9FD8A8")
    lock_button()
    lock_cover()
    code_window()
    digit_slot()
    digit_arrow("up")
    digit_arrow("down")
    blink(0)
    blink(1)
    no_pencil()
    shop_window()
    article()
    for k in range(4):
        counter_look("notebook", k)
        counter_look("lock", k)
    pencil_icon("notes/shop/pencil", 1.6)
    eraser_icon("notes/shop/eraser", 1.6)
    need_spades()


def build() -> None:
    build_walk()
    build_notes()


if __name__ == "__main__":
    build()
