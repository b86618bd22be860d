"""The ending box and its collection: the keepsake box in the second room (empty, some, all), the
collection window with its nine keepsakes, the card of a chosen ending, and the ending player's
backdrop and line card.

    python3 tools/art/ending_box.py      -> content/pictures/endbox/...
"""

from __future__ import annotations

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (  # noqa: E402
    ACCENT, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, RIM, SPADE, TEXT, WHITE,
    WOOD_DARK, WOOD_LIGHT, Svg, card, circle, darker, drop_d, ellipse, heart_d, highlight, lighter,
    line, mix, path, pill, pointer_hand, rect, rrect_d, shadow, sparkle, star_d,
)

REPO = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
OUT = os.path.join(REPO, "content", "pictures", "endbox")


def out(rel: str) -> str:
    return os.path.join(OUT, rel + ".svg")


# ---------------------------------------------------------------- the ending player


def backdrop() -> Svg:
    """Full screen behind a story: a quiet evening paper, a few drops drifting."""
    svg = Svg(1080, 1920)
    svg.add(rect(0, 0, 1080, 1920, fill=svg.linear([(0, "#F7EEDF"), (0.55, "#EFE6E6"), (1, "#DCE7F2")])))
    # a soft glow behind the page
    svg.add(ellipse(540, 700, 620, 760, fill=svg.radial([(0, WHITE), (1, WHITE)], opacity=[0.7, 0]), sw=0))
    spots = [(90, 160, 30), (980, 260, 24), (70, 980, 22), (1010, 1180, 28), (150, 1850, 26), (940, 1840, 22),
             (520, 1880, 18), (40, 560, 18), (1040, 720, 18)]
    for x, y, s in spots:
        svg.add(path(drop_d(x, y - s * 0.6, s * 0.72, s * 1.1), fill=COLD, opacity=0.35))
    return svg


def line_card() -> Svg:
    """The card under a page that holds its line of story."""
    svg = Svg(960, 260)
    card(svg, 6, 6, 940, 236, strip=None)
    for x in (40, 920):
        svg.add(path(drop_d(x, 104, 22, 34), fill=COLD, opacity=0.8))
    return svg


# ---------------------------------------------------------------- the box in the room


def keepsake_box(stage: int) -> Svg:
    """0: shut and plain; 1: the lid lifted on a few keepsakes; 2: open, full and glowing."""
    svg = Svg(260, 240)
    draw_box(svg, stage)
    return svg


def draw_box(svg, stage: int) -> None:
    """The keepsake box on a 260 x 240 surface."""
    wood, edge = WOOD_LIGHT, darker(WOOD_LIGHT, 0.3)
    svg.add(shadow(130, 222, 112, 14))
    if stage == 2:
        svg.add(ellipse(130, 110, 120, 90, fill=svg.radial([(0, ACCENT), (1, ACCENT)], opacity=[0.55, 0]), sw=0))
    # body
    svg.add(path(rrect_d(28, 104, 204, 112, 16), fill=svg.linear([(0, lighter(wood, 0.12)), (1, wood)]), stroke=edge, sw=4))
    svg.add(path(rrect_d(40, 150, 180, 10, 5), fill=darker(wood, 0.12), opacity=0.5))
    # a heart clasp
    svg.add(path(heart_d(130, 158, 34), fill=HEART, stroke=darker(HEART), sw=3))
    if stage == 0:
        svg.add(path(rrect_d(20, 82, 220, 34, 14), fill=svg.linear([(0, lighter(wood, 0.25)), (1, wood)]), stroke=edge, sw=4))
        svg.add(path(rrect_d(118, 78, 24, 42, 8), fill=COLD, stroke=darker(COLD), sw=3))
        return
    if stage == 1:
        # a leaf and a shell peeking out under the lifted lid
        svg.add(path("M80 106C76 70 100 52 120 58C118 84 102 102 80 106Z", fill=ACCENT, stroke=darker(ACCENT), sw=3))
        svg.add(path("M146 106C146 80 170 66 188 76C184 96 168 108 146 106Z", fill=lighter(HEART, 0.4), stroke=darker(HEART, 0.2), sw=3))
        svg.add(path("M18 62L236 26L242 54L26 94Z", fill=svg.linear([(0, lighter(wood, 0.25)), (1, wood)]), stroke=edge, sw=4))
        svg.add(sparkle(208, 94, 12, fill=WHITE))
        return
    # full: keepsakes piled high, lid thrown back
    svg.add(path("M26 104L12 40L238 30L234 104Z", fill=svg.linear([(0, wood), (1, lighter(wood, 0.2))]), stroke=edge, sw=4))
    svg.add(path("M60 108C56 78 78 62 96 66C94 86 80 102 60 108Z", fill=ACCENT, stroke=darker(ACCENT), sw=3))
    svg.add(circle(118, 92, 20, fill=lighter(COLD, 0.2), stroke=darker(COLD), sw=3))
    svg.add(path(heart_d(160, 86, 40), fill=HEART, stroke=darker(HEART), sw=3))
    svg.add(path("M186 108C190 84 206 76 222 84C218 98 206 108 186 108Z", fill=CLOVER, stroke=darker(CLOVER), sw=3))
    svg.add(path(rrect_d(92, 60, 40, 30, 6), fill=CARD, stroke=RIM, sw=3))
    for x, y, r in ((40, 50, 12), (214, 44, 14), (130, 28, 10), (240, 120, 9)):
        svg.add(sparkle(x, y, r, fill=WHITE))
    svg.add(path(star_d(150, 40, 16, 5, 0.5), fill=ACCENT, stroke=darker(ACCENT), sw=2))


# ---------------------------------------------------------------- the collection window


def window() -> Svg:
    """980 x 1500: a blue title strip with the box, then room for nine keepsakes, a card and a ribbon."""
    svg = Svg(980, 1500)
    card(svg, 0, 0, 980, 1500, strip=lighter(COLD, 0.1), strip_h=100)
    # the title: a little keepsake box between two drops
    with svg.embed(418, 8, 0.36) as e:
        draw_box(e, 2)
    for x in (360, 620):
        svg.add(path(drop_d(x, 30, 28, 42), fill=WHITE, opacity=0.85))
    return svg


def slot() -> Svg:
    """An empty place for a keepsake not found yet."""
    svg = Svg(220, 220)
    svg.add(path(rrect_d(10, 10, 200, 200, 36), fill=mix(CARD, RIM, 0.45)))
    svg.add(path(rrect_d(10, 10, 200, 200, 36), fill=None, stroke=darker(RIM, 0.12), sw=4, extra=' stroke-dasharray="18 14"'))
    svg.add(path(drop_d(110, 70, 52, 80), fill=RIM, opacity=0.55))
    return svg


def badge(svg: Svg, colour: str) -> None:
    svg.add(circle(107, 112, 96, fill="#000000", opacity=0.12))
    svg.add(circle(105, 105, 96, fill=svg.radial([(0, lighter(colour, 0.55)), (1, lighter(colour, 0.2))], cx=0.4, cy=0.35, r=0.7), stroke=darker(colour, 0.15), sw=5))


def item(n: int) -> Svg:
    svg = Svg(210, 210)
    if n == 0:  # the bright leaf from the park
        badge(svg, HOT)
        svg.add(path("M64 150C40 112 62 58 150 50C156 104 124 150 64 150Z", fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=5))
        svg.add(path("M64 150C92 122 118 92 148 54", stroke=darker(ACCENT, 0.35), sw=5))
        for t in (0.3, 0.5, 0.7):
            x, y = 64 + (148 - 64) * t, 150 + (54 - 150) * t
            svg.add(path(f"M{x:.0f} {y:.0f}L{x - 26:.0f} {y - 16:.0f}M{x:.0f} {y:.0f}L{x + 14:.0f} {y + 24:.0f}", stroke=darker(ACCENT, 0.3), sw=4))
        svg.add(path("M64 150L46 170", stroke=WOOD_DARK, sw=6))
        svg.add(sparkle(158, 128, 14))
    elif n == 1:  # two speech balloons
        badge(svg, COLD)
        svg.add(path(rrect_d(34, 50, 104, 70, 30) + "M62 118L52 142L86 118Z", fill=WHITE, stroke=darker(COLD), sw=5))
        svg.add(path(rrect_d(82, 100, 98, 64, 28) + "M150 162L162 182L132 162Z", fill=lighter(HEART, 0.5), stroke=darker(HEART), sw=5))
        for x in (66, 86, 106):
            svg.add(circle(x, 85, 6, fill=darker(COLD, 0.2)))
        svg.add(path(heart_d(131, 132, 30), fill=HEART))
    elif n == 2:  # a dish made at home
        badge(svg, CLOVER)
        svg.add(ellipse(105, 138, 72, 24, fill=WHITE, stroke=RIM, sw=5))
        svg.add(path("M58 132C60 96 150 96 152 132Z", fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=5))
        svg.add(path("M92 112C98 104 112 104 118 112", stroke=HOT, sw=7))
        for x in (82, 106, 130):
            svg.add(path(f"M{x} 86C{x - 10} 74 {x + 10} 66 {x} 52", stroke=WHITE, sw=6, opacity=0.9))
    elif n == 3:  # the blue conch
        badge(svg, DIAMOND)
        svg.add(path("M34 96L92 62C136 44 182 70 178 116C174 158 128 172 92 150L34 96Z", fill=COLD, stroke=darker(COLD, 0.35), sw=5))
        # the whorls of its spire
        for x in (56, 74, 94):
            svg.add(path(f"M{x} {96 - (x - 34) * 0.55:.0f}C{x + 10} {96:.0f} {x + 8} {112:.0f} {x - 2} {96 + (x - 34) * 0.9:.0f}", stroke=darker(COLD, 0.3), sw=4))
        svg.add(ellipse(142, 116, 24, 32, fill=lighter(HEART, 0.55), stroke=darker(COLD, 0.3), sw=4))
        svg.add(highlight(116, 84, 9, 18, rot=60))
        svg.add(path("M44 156C56 166 72 166 82 156M150 170C160 178 174 178 182 168", stroke=WHITE, sw=5, opacity=0.9))
    elif n == 4:  # the little umbrella drawing
        badge(svg, SPADE)
        svg.add(path(rrect_d(48, 42, 114, 130, 10), fill=CARD, stroke=WOOD_DARK, sw=6))
        svg.add(path("M66 110C70 76 140 76 144 110C132 100 118 100 105 110C92 100 78 100 66 110Z", fill=HEART, stroke=darker(HEART), sw=4))
        svg.add(path("M105 110V146C105 154 94 154 92 146", stroke=TEXT, sw=5))
        svg.add(path(drop_d(74, 136, 10, 16), fill=COLD))
        svg.add(path(drop_d(138, 130, 10, 16), fill=COLD))
    elif n == 5:  # the park of long ago: a tree and a swing
        badge(svg, CLOVER)
        svg.add(path("M52 170H158", stroke=darker(CLOVER, 0.2), sw=6))
        svg.add(rect(68, 112, 14, 58, 6, fill=WOOD_DARK))
        svg.add(circle(75, 92, 36, fill=CLOVER, stroke=darker(CLOVER), sw=5))
        svg.add(path("M120 170L136 62L152 170M136 62H112", stroke=darker(WOOD_LIGHT, 0.25), sw=6))
        svg.add(path("M124 64V138M146 64V138", stroke=TEXT, sw=3))
        svg.add(path(rrect_d(116, 136, 38, 10, 4), fill=HEART))
    elif n == 6:  # the city from a rooftop
        badge(svg, HOOD)
        for x, h, c in ((42, 78, SPADE), (76, 110, lighter(SPADE, 0.3)), (116, 64, HOT), (146, 92, DIAMOND)):
            svg.add(path(rrect_d(x, 160 - h, 30, h, 6), fill=c, stroke=darker(c), sw=4))
            for wy in range(int(170 - h), 150, 18):
                svg.add(rect(x + 9, wy, 12, 8, 2, fill=ACCENT, opacity=0.9))
        svg.add(path(rrect_d(36, 160, 138, 14, 6), fill=darker(HOOD, 0.3)))
        svg.add(rect(62, 163, 14, 8, 3, fill=HEART))
        svg.add(rect(126, 163, 14, 8, 3, fill=ACCENT))
    elif n == 7:  # the soft cushion won with milk
        badge(svg, HEART)
        svg.add(path("M40 120C40 92 70 88 105 92C140 88 170 92 170 120C170 148 140 152 105 148C70 152 40 148 40 120Z", fill=lighter(HEART, 0.55), stroke=darker(HEART, 0.2), sw=5))
        svg.add(path(heart_d(105, 120, 34), fill=HEART))
        svg.add(path(rrect_d(138, 40, 30, 56, 10), fill=WHITE, stroke=darker(COLD), sw=4))
        svg.add(rect(138, 36, 30, 12, 4, fill=COLD))
    else:  # two hearts, closer now
        badge(svg, ACCENT)
        svg.add(path(heart_d(84, 108, 78), fill=HEART, stroke=darker(HEART), sw=5))
        svg.add(path(heart_d(128, 118, 70), fill=lighter(HEART, 0.45), stroke=darker(HEART, 0.15), sw=5))
        svg.add(highlight(66, 92, 8, 14))
        svg.add(sparkle(160, 62, 16))
        svg.add(sparkle(48, 156, 10))
    return svg


def card_picture() -> Svg:
    """The card of a chosen ending: a number badge on the left, a letter tag on the right."""
    svg = Svg(900, 440)
    card(svg, 0, 0, 900, 440, strip=lighter(ACCENT, 0.55), strip_h=150)
    svg.add(circle(65, 75, 50, fill=WHITE, stroke=darker(COLD, 0.1), sw=5))
    # the letter tag, with its string
    svg.add(path("M706 38H874A16 16 0 0 1 890 54V96A16 16 0 0 1 874 112H706L676 75Z", fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=4))
    svg.add(circle(698, 75, 7, fill=CARD, stroke=darker(ACCENT, 0.3), sw=3))
    return svg


def tip() -> Svg:
    """Where the card will be, before a keepsake is chosen: a fingertip tapping a keepsake."""
    svg = Svg(900, 440)
    svg.add(path(rrect_d(8, 8, 884, 424, 24), fill=None, stroke=RIM, sw=5, extra=' stroke-dasharray="22 16"'))
    svg.add(circle(360, 190, 70, fill=lighter(HEART, 0.45), stroke=darker(HEART, 0.15), sw=5))
    svg.add(path(heart_d(360, 190, 60), fill=HEART))
    for el in pointer_hand(372, 204, 150):
        svg.add(el)
    for x, y, r in ((250, 120, 16), (470, 110, 12), (560, 300, 10)):
        svg.add(sparkle(x, y, r, fill=ACCENT))
    return svg


def replay() -> Svg:
    """The replay button: a coral pill with a play mark."""
    svg = Svg(230, 110)
    pill(svg, 6, 6, 218, 92, HOT)
    svg.add(path("M96 30L144 52L96 74Z", fill=WHITE, stroke=WHITE, sw=8))
    return svg


def thanks() -> Svg:
    """The ribbon the closing words are written on."""
    svg = Svg(880, 100)
    for x, flip in ((0, 1), (880, -1)):
        svg.add(path(f"M{x} 20H{x + flip * 70}V88H{x}L{x + flip * 26} 54Z", fill=darker(ACCENT, 0.12)))
    svg.add(path(rrect_d(44, 8, 792, 84, 18), fill=svg.linear([(0, lighter(ACCENT, 0.3)), (1, ACCENT)]), stroke=darker(ACCENT, 0.25), sw=4))
    return svg


def build() -> None:
    backdrop().save(out("backdrop"))
    line_card().save(out("line"))
    for stage in range(3):
        keepsake_box(stage).save(out(f"box/{stage}"))
    window().save(out("window"))
    slot().save(out("slot"))
    for n in range(9):
        item(n).save(out(f"item/{n}"))
    card_picture().save(out("card"))
    tip().save(out("tip"))
    replay().save(out("replay"))
    thanks().save(out("thanks"))


if __name__ == "__main__":
    build()
