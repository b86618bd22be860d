"""Pictures of the rewarded breaks: the three quiet scenes of the character's world the break
shows in turn, the ad button and the little radio that plays beside it, the question card, the
no-ad toast and the break's countdown card. The character itself is the game's own picture,
laid over the scene by the game.

    python3 tools/art/breaks.py      -> content/pictures/ads/**.svg
"""

from __future__ import annotations

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (  # noqa: E402
    ACCENT, CARD, CLOVER, COLD, HEART, HOT, RIM, TEXT, WHITE, WOOD_DARK, WOOD_LIGHT, Svg, card, circle, darker, drop_d,
    ellipse, heart_d, lighter, line, mix, path, rect, round_button, rrect_d, shadow, sparkle,
)

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "ads")
W, H = 1080, 1920


def save(svg: Svg, name: str) -> None:
    svg.save(os.path.join(OUT, f"{name}.svg"))


# ---------------------------------------------------------------- scene pieces


def cloud(svg: Svg, cx: float, cy: float, s: float, opacity: float = 0.85, fill: str = WHITE) -> None:
    parts = [circle(cx, cy, 60 * s, fill=fill), circle(cx - 70 * s, cy + 18 * s, 44 * s, fill=fill),
             circle(cx + 72 * s, cy + 16 * s, 48 * s, fill=fill), rect(cx - 110 * s, cy + 10 * s, 225 * s, 58 * s, 29 * s, fill=fill)]
    svg.group(parts, opacity=opacity)


def hill(svg: Svg, y: float, amp: float, colour: str, phase: float = 0.0, waves: float = 1.5) -> None:
    pts = []
    for i in range(0, 41):
        x = W * i / 40
        pts.append(f"{x:.1f} {y - amp * math.sin(phase + waves * math.pi * i / 40):.1f}")
    svg.add(path("M0 %d L" % H + " L".join(pts) + f" L{W} {H}Z", fill=svg.linear([(0, lighter(colour, 0.12)), (1, colour)])))


def tree(svg: Svg, x: float, base: float, s: float, leaf: str = "#8CCB8E") -> None:
    svg.add(shadow(x, base + 6, 70 * s, 14 * s))
    svg.add(path(rrect_d(x - 14 * s, base - 120 * s, 28 * s, 124 * s, 10 * s), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=4))
    for dx, dy, r in ((0, -200, 86), (-56, -150, 62), (58, -148, 64)):
        svg.add(circle(x + dx * s, base + dy * s, r * s, fill=leaf, stroke=darker(leaf, 0.22), sw=4))
    svg.add(circle(x - 26 * s, base - 232 * s, 22 * s, fill=WHITE, opacity=0.35))


def pine(svg: Svg, x: float, base: float, s: float, leaf: str = "#7DB894") -> None:
    svg.add(path(rrect_d(x - 10 * s, base - 40 * s, 20 * s, 44 * s, 6 * s), fill=WOOD_DARK))
    for i, (w, top) in enumerate(((120, -150), (96, -210), (70, -262))):
        d = f"M{x - w * s / 2:.1f} {base + (top + 120) * s:.1f} Q{x:.1f} {base + (top - 20) * s:.1f} {x + w * s / 2:.1f} {base + (top + 120) * s:.1f}Z"
        svg.add(path(d, fill=mix(leaf, WHITE, 0.06 * i), stroke=darker(leaf, 0.2), sw=4))


def bench(svg: Svg, x: float, y: float) -> None:
    svg.add(shadow(x + 100, y + 84, 120, 14))
    for lx in (x + 20, x + 168):
        svg.add(path(rrect_d(lx, y + 30, 16, 56, 5), fill=WOOD_DARK))
    svg.add(path(rrect_d(x, y, 200, 22, 10), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=4))
    svg.add(path(rrect_d(x - 6, y + 30, 212, 20, 9), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=4))


def rain(svg: Svg, seed: int, count: int, top: float, bottom: float, colour: str = WHITE, opacity: float = 0.5) -> None:
    rnd = random.Random(seed)
    lines = []
    for _ in range(count):
        x = rnd.uniform(20, W - 20)
        y = rnd.uniform(top, bottom)
        lines.append(line(x, y, x - 8, y + 34, colour, 4))
    svg.group(lines, opacity=opacity)


def glow_dots(svg: Svg, seed: int, count: int, top: float, bottom: float, colour: str) -> None:
    rnd = random.Random(seed)
    for _ in range(count):
        x, y, r = rnd.uniform(40, W - 40), rnd.uniform(top, bottom), rnd.uniform(5, 9)
        svg.add(circle(x, y, r * 2.6, fill=colour, opacity=0.18))
        svg.add(circle(x, y, r, fill=lighter(colour, 0.5), opacity=0.9))


def stage(svg: Svg, cx: float, cy: float, fill: str) -> None:
    """The soft patch where the character rests (the game lays it there, at the canvas's 540, 1290)."""
    svg.add(ellipse(cx, cy, 230, 48, fill=fill, opacity=0.55))
    svg.add(ellipse(cx, cy - 6, 170, 30, fill=WHITE, opacity=0.22))


# ---------------------------------------------------------------- the three scenes


def scene_park_evening() -> None:
    """The park as the evening comes: a peach sky, the pond, the bench, fireflies."""
    svg = Svg(W, H)
    svg.add(rect(0, 0, W, H, fill=svg.linear([(0, "#F7C9B5"), (0.45, "#FBE3C9"), (1, "#FFF3DF")])))
    svg.add(circle(780, 520, 120, fill=svg.radial([(0, "#FFF4D0"), (1, "#FFD79A")]), opacity=0.95))
    svg.add(circle(780, 520, 190, fill="#FFE7B8", opacity=0.25))
    cloud(svg, 230, 330, 1.2, 0.8)
    cloud(svg, 860, 260, 0.8, 0.7)
    hill(svg, 1000, 60, "#C9DDB0", 0.4, 1.2)
    hill(svg, 1120, 40, "#A9D29E", 2.0, 1.6)
    tree(svg, 170, 1110, 1.3, "#93C98F")
    tree(svg, 920, 1080, 1.05, "#86C08E")
    # the pond
    svg.add(ellipse(780, 1480, 230, 80, fill=svg.linear([(0, "#A9D8F0"), (1, "#86C3E6")]), stroke=darker("#86C3E6", 0.18), sw=5))
    svg.add(ellipse(740, 1466, 120, 22, fill=WHITE, opacity=0.35))
    # the path
    svg.add(path("M420 1920 C470 1700 380 1520 520 1360 L600 1360 C520 1540 640 1700 640 1920Z", fill="#F2DDBB", opacity=0.9))
    bench(svg, 140, 1400)
    stage(svg, 540, 1430, "#8DC48F")
    glow_dots(svg, 3, 14, 900, 1750, ACCENT)
    for x, y in ((300, 1640), (920, 1700), (110, 1780), (700, 1800)):
        svg.add(circle(x, y, 9, fill=HEART))
        svg.add(circle(x + 14, y - 6, 8, fill=ACCENT))
    save(svg, "scenes/0")


def scene_sea_shore() -> None:
    """The sea shore in soft rain: gentle waves, pale sand, shells, a little boat far out."""
    svg = Svg(W, H)
    svg.add(rect(0, 0, W, H, fill=svg.linear([(0, "#C7DCF0"), (0.5, "#E6F0F7"), (1, "#F3F6F8")])))
    cloud(svg, 260, 300, 1.3, 0.9)
    cloud(svg, 820, 420, 1.0, 0.8)
    cloud(svg, 600, 180, 0.7, 0.6)
    # the sea in bands
    for i, (y, c) in enumerate(((820, "#9FCFEA"), (900, "#8EC5E6"), (990, "#84BDE0"))):
        svg.add(rect(0, y, W, 1100 - y + 20, fill=c))
    svg.add(path("M760 870 l60 0 l-12 22 l-40 0z", fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
    svg.add(path("M790 868 l0 -62 l34 52z", fill=CARD, stroke=RIM, sw=3))
    for y in (930, 1010, 1070):
        pts = " ".join(f"{x} {y + (8 if (x // 60) % 2 else -8)}" for x in range(0, W + 60, 60))
        svg.add(path("M" + pts.replace(" ", " ", 1), stroke=WHITE, sw=5, fill=None, opacity=0.55))
    # the sand and the foam's edge
    svg.add(path("M0 1120 C200 1080 420 1150 620 1110 C800 1075 950 1120 1080 1100 L1080 1920 L0 1920Z",
                 fill=svg.linear([(0, "#F6E6C8"), (1, "#EED6AE")])))
    svg.add(path("M0 1120 C200 1080 420 1150 620 1110 C800 1075 950 1120 1080 1100", stroke=WHITE, sw=10, fill=None, opacity=0.8))
    stage(svg, 540, 1430, "#E2C596")
    # shells and a bottle
    for x, y, c in ((220, 1560, "#F6B7A8"), (860, 1620, "#F8D7B8"), (380, 1760, HEART)):
        svg.add(path(f"M{x - 34} {y} Q{x} {y - 60} {x + 34} {y} Q{x} {y + 14} {x - 34} {y}Z", fill=c, stroke=darker(c, 0.25), sw=4))
        for k in (-16, 0, 16):
            svg.add(line(x, y + 4, x + k, y - 30, darker(c, 0.18), 3))
    svg.add(path(rrect_d(760, 1760, 120, 44, 20), fill=lighter(COLD, 0.3), stroke=darker(COLD, 0.2), sw=4, opacity=0.9))
    svg.add(path(rrect_d(870, 1770, 26, 24, 6), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=3))
    rain(svg, 11, 50, 60, 1800, WHITE, 0.55)
    save(svg, "scenes/1")


def scene_mountain_path() -> None:
    """The mountain path after the rain: layered hills, pines, a rainbow and a little stream."""
    svg = Svg(W, H)
    svg.add(rect(0, 0, W, H, fill=svg.linear([(0, "#CFE3F3"), (0.55, "#EAF3F0"), (1, "#F4F7EE")])))
    # the rainbow
    for i, c in enumerate(("#F6A38A", "#FFCF5C", "#9ED8A4", "#8EC5F2", "#C3A9E8")):
        r = 520 - i * 28
        svg.add(path(f"M{540 - r} 900 A{r} {r} 0 0 1 {540 + r} 900", stroke=c, sw=26, fill=None, opacity=0.55))
    cloud(svg, 180, 860, 1.1, 0.95)
    cloud(svg, 920, 880, 1.0, 0.95)
    # far mountains
    svg.add(path("M-40 1060 L240 700 L420 930 L600 660 L860 980 L1120 760 L1120 1200 L-40 1200Z", fill="#B9CFE3"))
    svg.add(path("M240 700 L200 752 L236 740 L270 768 L300 760Z", fill=WHITE, opacity=0.9))
    svg.add(path("M600 660 L556 716 L600 700 L640 730 L660 720Z", fill=WHITE, opacity=0.9))
    hill(svg, 1120, 70, "#A7CFA2", 0.8, 1.4)
    hill(svg, 1260, 50, "#93C495", 2.6, 1.8)
    for x, base, s in ((110, 1250, 1.2), (250, 1210, 0.9), (880, 1230, 1.15), (1000, 1270, 1.0)):
        pine(svg, x, base, s)
    # the stream
    svg.add(path("M1080 1300 C900 1360 960 1480 760 1560 C600 1620 700 1780 560 1920 L700 1920 C820 1780 760 1660 880 1600 C1040 1520 980 1400 1080 1380Z",
                 fill=svg.linear([(0, "#A9D8F0"), (1, "#8EC5E6")]), opacity=0.95))
    # the path up
    svg.add(path("M200 1920 C260 1760 220 1620 400 1500 L500 1500 C360 1620 420 1760 380 1920Z", fill="#EAD6B4", opacity=0.9))
    stage(svg, 540, 1430, "#86BD8C")
    # clovers and stones
    for x, y in ((140, 1640), (300, 1790), (920, 1760)):
        for a in range(3):
            ang = a * 2 * math.pi / 3 - math.pi / 2
            svg.add(circle(x + 16 * math.cos(ang), y + 16 * math.sin(ang), 15, fill=CLOVER, stroke=darker(CLOVER, 0.22), sw=3))
    for x, y in ((660, 1660), (980, 1640)):
        svg.add(ellipse(x, y, 40, 22, fill="#C9C3BE", stroke="#A59E98", sw=4))
    svg.add(sparkle(300, 600, 22, WHITE, 0.9))
    svg.add(sparkle(800, 540, 16, WHITE, 0.9))
    save(svg, "scenes/2")


# ---------------------------------------------------------------- the button, the radio, the cards


def ad_button() -> None:
    """The ad button, 150 x 150: a round cream button holding a little screen with a resting drop."""
    svg = Svg(150, 150)
    round_button(svg, 74, 70, 62, CARD, RIM)
    svg.add(path(rrect_d(34, 38, 80, 62, 16), fill=svg.linear([(0, lighter(COLD, 0.35)), (1, COLD)]), stroke=darker(COLD, 0.25), sw=5))
    svg.add(path(drop_d(62, 48, 28, 40), fill=CARD, stroke=darker(COLD, 0.3), sw=3))
    svg.add(path("M80 58 L98 69 L80 80Z", fill=WHITE, stroke=darker(COLD, 0.3), sw=3))
    svg.add(line(58, 108, 90, 108, darker(COLD, 0.25), 6))
    svg.add(path(heart_d(112, 34, 16), fill=HEART, stroke=darker(HEART, 0.25), sw=3))
    save(svg, "button")


def radio(frame: int) -> None:
    """The radio beside the ad button, 130 x 130: a small wooden set with notes rising from it, three frames."""
    svg = Svg(130, 130)
    svg.add(shadow(62, 118, 44, 7))
    svg.add(line(86, 58, 108, 22, WOOD_DARK, 4))
    svg.add(circle(108, 22, 5, fill=ACCENT, stroke=darker(ACCENT), sw=2))
    svg.add(path(rrect_d(18, 56, 90, 58, 14), fill=svg.linear([(0, lighter(WOOD_LIGHT, 0.2)), (1, WOOD_LIGHT)]), stroke=WOOD_DARK, sw=4))
    svg.add(circle(46, 85, 17, fill=lighter(WOOD_DARK, 0.35), stroke=WOOD_DARK, sw=3))
    for dx, dy in ((-7, -6), (7, -6), (0, 0), (-7, 6), (7, 6)):
        svg.add(circle(46 + dx, 85 + dy, 2.6, fill=WOOD_DARK))
    svg.add(path(rrect_d(72, 70, 26, 12, 5), fill=CARD, stroke=WOOD_DARK, sw=2))
    svg.add(circle(78 + 6 * frame, 76, 2.5, fill=HOT))
    svg.add(circle(86, 98, 6, fill=ACCENT, stroke=darker(ACCENT), sw=2))
    # the notes, higher each frame
    notes = [(30, 40, COLD), (58, 30, HEART), (86, 40, CLOVER)]
    for i, (x, y, c) in enumerate(notes):
        lift = ((frame + i) % 3) * 9
        alpha = 1.0 - ((frame + i) % 3) * 0.25
        svg.group([ellipse(x, y - lift, 7, 5.5, fill=c, stroke=darker(c, 0.3), sw=2, transform=f"rotate(-20 {x} {y - lift})"),
                   line(x + 6, y - lift, x + 6, y - lift - 20, darker(c, 0.3), 3)], opacity=alpha)
    save(svg, f"radio/{frame}")


def question() -> None:
    """The question card, 880 x 590 like the small window, its strip in the accent with a radio's notes."""
    svg = Svg(880, 590)
    card(svg, 10, 6, 860, 560, strip=lighter(ACCENT, 0.35), strip_h=120)
    for x, c in ((70, COLD), (800, HEART)):
        svg.add(ellipse(x, 72, 12, 9, fill=c, stroke=darker(c, 0.3), sw=3, transform=f"rotate(-20 {x} 72)"))
        svg.add(line(x + 10, 72, x + 10, 40, darker(c, 0.3), 4))
    save(svg, "question")


def toast() -> None:
    """The no-ad toast, 900 x 200: a cream card with the radio resting quietly at its left."""
    svg = Svg(900, 200)
    svg.add(path(rrect_d(12, 22, 876, 166, 40), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(6, 8, 876, 166, 40), fill=CARD, stroke=RIM, sw=6))
    svg.add(circle(104, 91, 60, fill=lighter(ACCENT, 0.6)))
    svg.add(path(rrect_d(62, 76, 84, 54, 12), fill=WOOD_LIGHT, stroke=WOOD_DARK, sw=4))
    svg.add(circle(88, 103, 14, fill=lighter(WOOD_DARK, 0.35), stroke=WOOD_DARK, sw=3))
    svg.add(path(rrect_d(108, 94, 26, 10, 4), fill=CARD, stroke=WOOD_DARK, sw=2))
    svg.add(line(128, 76, 146, 48, WOOD_DARK, 4))
    # a small "z" of rest, drawn as a line
    svg.add(path("M150 40 h20 l-20 22 h20", stroke=darker(COLD, 0.2), sw=4, fill=None))
    save(svg, "toast")


def break_card() -> None:
    """The break's countdown card, 940 x 200, with a little clock at its left."""
    svg = Svg(940, 200)
    svg.add(path(rrect_d(12, 22, 916, 166, 40), fill="#000000", opacity=0.15))
    svg.add(path(rrect_d(6, 8, 916, 166, 40), fill=CARD, stroke=RIM, sw=6))
    svg.add(circle(96, 91, 52, fill=lighter(COLD, 0.55), stroke=darker(COLD, 0.2), sw=5))
    svg.add(line(96, 91, 96, 60, TEXT, 6))
    svg.add(line(96, 91, 118, 100, TEXT, 6))
    svg.add(circle(96, 91, 6, fill=TEXT))
    save(svg, "break_card")


def main() -> None:
    scene_park_evening()
    scene_sea_shore()
    scene_mountain_path()
    ad_button()
    for frame in range(3):
        radio(frame)
    question()
    toast()
    break_card()


if __name__ == "__main__":
    main()
