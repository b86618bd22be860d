"""Pieces the ending stories are drawn from: the page and its frame, skies, ground, clouds,
rain, the character with things in its hands, and the game's other pictures placed inside a
page (furniture, dishes, souvenirs, the window events).

A page is 960 x 1200. The scene is drawn across the whole page; finish() lays the cream mat
over it, which trims anything that reaches past the picture's rounded window, and sets the
story's little badge on the bottom rim.
"""

from __future__ import annotations

import math
import os
import random
import re
import sys
from dataclasses import replace

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import character as ch  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, NIGHT, RIM, SPADE, TEXT, WALL1, WALL2,
    WHITE, WOOD_DARK, WOOD_LIGHT, Svg, circle, darker, drop_d, ellipse, f, g, heart_d, highlight, lighter,
    line, mix, path, rect, rrect_d, shadow, sparkle, star_d,
)

PICTURES = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures")
OUT = os.path.join(PICTURES, "endings")

W, H = 960, 1200
# the picture's window inside the mat
IX, IY, IW, IH, IR = 40, 40, 880, 1120, 26
RIGHT, BOTTOM = IX + IW, IY + IH

LILAC = "#C9B6E4"
MINT = "#BFE6C8"
PEACH = "#FBD3B8"
SAND = "#F3DDB3"
SEA = "#7FC4E8"
LEAF_RED = mix(HEART, HOT, 0.45)
LEAF_COLOURS = [ACCENT, HOT, LEAF_RED, mix(ACCENT, HOT, 0.5), WOOD_LIGHT]

# ---------------------------------------------------------------- the character's looks

Look = ch.Look
SHY = Look(blush=0.35, eyes="dot", eye_drop=6, mouth="flat", arms=(72, 72))
SMILE = Look(blush=0.5, eyes="shine", mouth="smile", arms=(52, 52))
WONDER = Look(blush=0.5, eyes="shine", mouth="open", arms=(40, 40))
HAPPY = Look(blush=0.8, eyes="happy", mouth="wide_smile", arms=(20, 20))
CALM = Look(blush=0.55, eyes="closed", mouth="smile", arms=(64, 64))
JOY = ch.IDLE["144"]


# ---------------------------------------------------------------- page


def page() -> Svg:
    return Svg(W, H)


def finish(svg: Svg, emblem=None, colour: str = RIM) -> Svg:
    """The cream mat over the scene, a fine line round the picture, and the story's badge."""
    outer = rrect_d(0, 0, W, H, 34)
    inner = rrect_d(IX, IY, IW, IH, IR)
    svg.add(path(outer + inner, fill=CARD, extra=' fill-rule="evenodd"'))
    svg.add(path(rrect_d(3, 3, W - 6, H - 6, 31), None, RIM, 6))
    svg.add(path(inner, None, darker(RIM, 0.12), 4))
    if emblem:
        cx, cy = W / 2, BOTTOM + 2
        svg.add(circle(cx, cy + 4, 34, fill="#000000", opacity=0.1))
        svg.add(circle(cx, cy, 34, fill=WHITE, stroke=darker(colour, 0.15), sw=5))
        for e in emblem(cx, cy):
            svg.add(e)
    # Nothing of the scene shows past the page's rounded corners.
    svg.clip_to(outer)
    return svg


# ---------------------------------------------------------------- sky, ground, weather


def sky(svg: Svg, top: str, bottom: str, y0: float = 0, y1: float = H) -> None:
    svg.add(rect(0, y0, W, y1 - y0, 0, fill=svg.linear([(0, top), (1, bottom)])))


def ground(svg: Svg, y: float, colour: str, bump: float = 30, edge: bool = True, shade: str | None = None) -> None:
    """Land from y down: a gentle hill line across the page."""
    d = f"M-20 {f(y + bump * 0.4)}Q{W * 0.3} {f(y - bump)} {W / 2} {f(y)}T{W + 20} {f(y - bump * 0.3)}V{H + 20}H-20Z"
    fill = svg.linear([(0, colour), (1, shade or darker(colour, 0.06))])
    svg.add(path(d, fill=fill, stroke=darker(colour, 0.18) if edge else None, sw=4))


def floor(svg: Svg, y: float, colour: str = WOOD_LIGHT, planks: bool = True) -> None:
    """A room's floor from y down, with a skirting line."""
    svg.add(rect(0, y, W, H - y, 0, fill=svg.linear([(0, colour), (1, darker(colour, 0.08))])))
    if planks:
        for k in range(1, 6):
            yy = y + k * (H - y) / 5.5
            svg.add(line(0, yy, W, yy, darker(colour, 0.12), 3, 0.55))
    svg.add(rect(0, y - 14, W, 22, 0, fill=darker(colour, 0.1)))


def wall(svg: Svg, colour: str = WALL1, pattern: str | None = None, seed: int = 1) -> None:
    svg.add(rect(0, 0, W, H, 0, fill=svg.linear([(0, lighter(colour, 0.3)), (1, colour)])))
    if pattern == "drops":
        for i, (x, y) in enumerate(_grid(70, 90, W, 760, 120, 120)):
            c = COLD if i % 2 else HEART
            svg.add(path(drop_d(x, y, 16, 22), fill=c, opacity=0.35))
    elif pattern == "tiles":
        for x in range(0, W, 80):
            svg.add(line(x, 0, x, H, darker(colour, 0.06), 3, 0.6))
        for y in range(0, H, 80):
            svg.add(line(0, y, W, y, darker(colour, 0.06), 3, 0.6))


def _grid(x0, y0, x1, y1, dx, dy):
    out = []
    for j, y in enumerate(range(int(y0), int(y1), int(dy))):
        for x in range(int(x0 + (dx / 2 if j % 2 else 0)), int(x1), int(dx)):
            out.append((x, y))
    return out


def cloud(svg: Svg, cx: float, cy: float, s: float = 1.0, fill: str = WHITE, opacity: float = 1.0) -> None:
    """A puffy cloud about 240 x 110 at s = 1."""
    parts = [(-70, 10, 44), (-24, -14, 58), (34, -4, 50), (78, 16, 36), (0, 24, 46)]
    edge = darker(fill, 0.14)
    items = [circle(cx + x * s, cy + y * s, r * s + 3, fill=edge) for x, y, r in parts]
    items += [circle(cx + x * s, cy + y * s, r * s, fill=fill) for x, y, r in parts]
    items.append(ellipse(cx - 30 * s, cy - 30 * s, 22 * s, 10 * s, fill=WHITE, opacity=0.6))
    svg.add(g(items, opacity=opacity))


def rain(svg: Svg, box, seed: int = 1, count: int = 40, colour: str = WHITE, opacity: float = 0.6, sw: float = 4, slant: float = -8) -> None:
    x, y, w, h = box
    r = random.Random(seed)
    d = ""
    for _ in range(count):
        sx, sy = x + r.uniform(0, w), y + r.uniform(0, h)
        ln = r.uniform(22, 40)
        d += f"M{f(sx)} {f(sy)}l{f(slant)} {f(ln)}"
    svg.add(path(d, None, colour, sw, opacity))


def snow(svg: Svg, box, seed: int = 1, count: int = 40, opacity: float = 0.9) -> None:
    x, y, w, h = box
    r = random.Random(seed)
    for _ in range(count):
        svg.add(circle(x + r.uniform(0, w), y + r.uniform(0, h), r.uniform(5, 11), fill=WHITE, opacity=opacity))


def stars(svg: Svg, box, seed: int = 1, count: int = 14) -> None:
    x, y, w, h = box
    r = random.Random(seed)
    for i in range(count):
        sx, sy = x + r.uniform(0, w), y + r.uniform(0, h)
        if i % 3 == 0:
            svg.add(path(star_d(sx, sy, r.uniform(10, 16), 5, 0.5), fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=2.5))
        else:
            svg.add(sparkle(sx, sy, r.uniform(7, 12), fill=WHITE, opacity=0.9))


def sun(svg: Svg, cx: float, cy: float, r: float, colour: str = ACCENT) -> None:
    svg.add(circle(cx, cy, r * 1.7, fill=svg.radial([(0, lighter(colour, 0.4)), (1, lighter(colour, 0.6))], opacity=[0.7, 0.0])))
    svg.add(circle(cx, cy, r, fill=colour, stroke=darker(colour, 0.15), sw=4))


def moon(svg: Svg, cx: float, cy: float, r: float) -> None:
    c = lighter(ACCENT, 0.45)
    d = f"M{f(cx)} {f(cy - r)}A{f(r)} {f(r)} 0 1 0 {f(cx)} {f(cy + r)}A{f(r * 1.2)} {f(r * 1.2)} 0 0 1 {f(cx)} {f(cy - r)}Z"
    svg.add(circle(cx - r * 0.3, cy, r * 1.8, fill=svg.radial([(0, c), (1, c)], opacity=[0.35, 0.0])))
    svg.add(path(d, fill=c, stroke=darker(c, 0.2), sw=4))


def night(svg: Svg, alpha: float = 0.55) -> None:
    """The deep blue layer of night over the scene so far."""
    svg.add(rect(0, 0, W, H, 0, fill=NIGHT, opacity=alpha))


def glow(svg: Svg, cx: float, cy: float, r: float, colour: str = ACCENT, alpha: float = 0.6) -> None:
    svg.add(circle(cx, cy, r, fill=svg.radial([(0, lighter(colour, 0.3)), (1, lighter(colour, 0.5))], opacity=[alpha, 0.0])))


def sparkles(svg: Svg, spots, colour: str = WHITE) -> None:
    for x, y, r in spots:
        svg.add(sparkle(x, y, r, fill=colour))


def hearts(svg: Svg, spots) -> None:
    for x, y, s in spots:
        svg.add(path(heart_d(x, y, s), fill=HEART, stroke=darker(HEART), sw=3))
        svg.add(highlight(x - s * 0.22, y - s * 0.16, s * 0.07, s * 0.11, rot=40))


# ---------------------------------------------------------------- the character


def who(svg: Svg, look, cx: float, bottom: float, height: float, flip: bool = False) -> None:
    """The character standing on bottom, centred on cx."""
    svg.add(ch.place(svg, look, cx, bottom, height, flip))


def hand(cx: float, bottom: float, height: float, side: int, angle: float, flip: bool = False) -> tuple[float, float]:
    """Where the character's right (side 1) or left (side -1) arm's nub is, for an arm at angle
    (the character's own degrees: 70 hangs down, 0 reaches out, -60 is raised high)."""
    k = height / ch.H
    reach = 20 if angle > 0 else 28
    a = math.radians(angle)
    x = 210 + reach * math.cos(a)
    y = 208 + reach * math.sin(a)
    if side < 0:
        x = ch.W - x
    if flip:
        x = ch.W - x
    return cx - ch.CX * k + x * k, bottom - ch.H * k + y * k


def scarf(svg: Svg, cx: float, bottom: float, height: float, colour: str = HOT) -> None:
    """A striped scarf wound round the character under its face, one end hanging down."""
    k = height / ch.H
    x0, y0 = cx - ch.CX * k, bottom - ch.H * k
    P = lambda x, y: (x0 + x * k, y0 + y * k)  # noqa: E731
    edge = darker(colour, 0.28)
    a, b, c, d = P(40, 196), P(220, 196), P(216, 226), P(44, 226)
    band = (f"M{f(a[0])} {f(a[1])}Q{f(P(130, 214)[0])} {f(P(130, 214)[1])} {f(b[0])} {f(b[1])}"
            f"L{f(c[0])} {f(c[1])}Q{f(P(130, 246)[0])} {f(P(130, 246)[1])} {f(d[0])} {f(d[1])}Z")
    e1, e2, e3, e4 = P(150, 216), P(184, 212), P(192, 292), P(160, 296)
    end = f"M{f(e1[0])} {f(e1[1])}L{f(e2[0])} {f(e2[1])}L{f(e3[0])} {f(e3[1])}L{f(e4[0])} {f(e4[1])}Z"
    svg.add(path(end, fill=colour, stroke=edge, sw=4))
    for t in (0.35, 0.65):
        y = e1[1] + (e4[1] - e1[1]) * t
        svg.add(line(e1[0] + (e4[0] - e1[0]) * t + 3, y, e2[0] + (e3[0] - e2[0]) * t - 3, y - 3 * k, WHITE, 6 * k, 0.9))
    svg.add(path(band, fill=colour, stroke=edge, sw=4))
    for xx in (70, 110, 150, 190):
        p1, p2 = P(xx, 200 + (10 if 60 < xx < 200 else 4)), P(xx + 6, 236 - (4 if xx in (70, 190) else 0))
        svg.add(line(p1[0], p1[1], p2[0], p2[1], WHITE, 6 * k, 0.85))


def sweat(svg: Svg, x: float, y: float, s: float = 30) -> None:
    svg.add(path(drop_d(x, y, s * 0.62, s), fill=lighter(COLD, 0.3), stroke=darker(COLD, 0.1), sw=3))
    svg.add(ellipse(x - s * 0.08, y + s * 0.62, s * 0.06, s * 0.1, fill=WHITE, opacity=0.9))


def speech(svg: Svg, cx: float, cy: float, w: float, h: float, tail=(0.0, 1.0), content: str = "dots", colour: str = WHITE) -> None:
    """A small speech balloon; tail is where its point goes, relative to the balloon (x in
    widths from the centre, y in heights from the centre)."""
    r = min(h / 2, 44)
    x, y = cx - w / 2, cy - h / 2
    tx, ty = cx + tail[0] * w, cy + tail[1] * h
    bx = min(max(cx + tail[0] * w * 0.5, x + r + 14), x + w - r - 14)
    by = y + h if tail[1] > 0 else y
    edge = mix(RIM, TEXT, 0.22)
    svg.add(g(path(rrect_d(x, y, w, h, r), fill="#000000"), transform="translate(3 7)", opacity=0.1))
    svg.add(path(f"M{f(bx - 18)} {f(by)}Q{f(bx)} {f(by)} {f(tx)} {f(ty)}Q{f(bx + 6)} {f(by)} {f(bx + 18)} {f(by)}Z", fill=colour, stroke=edge, sw=4))
    svg.add(path(rrect_d(x, y, w, h, r), fill=colour, stroke=edge, sw=4))
    svg.add(rect(bx - 16, by - 6 if tail[1] > 0 else by, 32, 8, 0, fill=colour))
    if content == "dots":
        for i in range(3):
            svg.add(circle(cx + (i - 1) * h * 0.28, cy, h * 0.085, fill=lighter(TEXT, 0.4)))
    elif content == "heart":
        svg.add(path(heart_d(cx, cy + 2, h * 0.5), fill=HEART, stroke=darker(HEART), sw=3))
    elif content == "dot":
        svg.add(circle(cx, cy, h * 0.09, fill=lighter(TEXT, 0.45)))


# ---------------------------------------------------------------- other pictures of the game


def place_picture(svg: Svg, rel: str, x: float, y: float, scale: float = 1.0, flip: bool = False, opacity: float = 1.0) -> tuple[float, float]:
    """Draws content/pictures/<rel>.svg into the page with its top left at (x, y); its
    gradient ids get a fresh prefix. Returns the placed width and height."""
    with open(os.path.join(PICTURES, rel + ".svg"), encoding="utf-8") as fh:
        text = fh.read()
    pw = float(re.search(r'<svg[^>]*\swidth="([0-9.]+)"', text).group(1))
    ph = float(re.search(r'<svg[^>]*\sheight="([0-9.]+)"', text).group(1))
    prefix = svg.uid("p") + "_"
    inner = re.sub(r"^.*?<svg[^>]*>|</svg>\s*$", "", text, flags=re.S)
    inner = re.sub(r'id="([^"]+)"', lambda m: f'id="{prefix}{m.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{prefix}{m.group(1)})", inner)
    for d in re.findall(r"<defs>(.*?)</defs>", inner, flags=re.S):
        svg.define(d)
    inner = re.sub(r"<defs>.*?</defs>", "", inner, flags=re.S)
    t = f"translate({f(x)} {f(y)}) scale({f(scale)})"
    if flip:
        t += f" translate({f(pw)} 0) scale(-1 1)"
    svg.add(g(inner.strip(), t, opacity))
    return pw * scale, ph * scale


def stand_picture(svg: Svg, rel: str, cx: float, bottom: float, width: float, flip: bool = False) -> float:
    """A picture standing on bottom, centred on cx, width wide; returns its height."""
    with open(os.path.join(PICTURES, rel + ".svg"), encoding="utf-8") as fh:
        head = fh.read(400)
    pw = float(re.search(r'width="([0-9.]+)"', head).group(1))
    ph = float(re.search(r'height="([0-9.]+)"', head).group(1))
    s = width / pw
    place_picture(svg, rel, cx - width / 2, bottom - ph * s, s, flip)
    return ph * s


# ---------------------------------------------------------------- things


def leaf(svg: Svg, cx: float, cy: float, s: float, rot: float, colour: str, glow_it: bool = False) -> None:
    """A rounded leaf with a stalk and a middle vein, s long."""
    d = (f"M0 {f(-s / 2)}C{f(s * 0.42)} {f(-s * 0.3)} {f(s * 0.4)} {f(s * 0.28)} 0 {f(s * 0.42)}"
         f"C{f(-s * 0.4)} {f(s * 0.28)} {f(-s * 0.42)} {f(-s * 0.3)} 0 {f(-s / 2)}Z")
    edge = darker(colour, 0.25)
    parts = []
    if glow_it:
        parts.append(circle(0, 0, s * 0.95, fill=svg.radial([(0, lighter(colour, 0.5)), (1, lighter(colour, 0.7))], opacity=[0.8, 0.0])))
    parts += [
        path(f"M0 {f(s * 0.4)}L{f(s * 0.04)} {f(s * 0.62)}", None, edge, max(2.5, s * 0.05)),
        path(d, fill=colour, stroke=edge, sw=max(2.5, s * 0.045)),
        path(f"M0 {f(-s * 0.36)}V{f(s * 0.36)}", None, darker(colour, 0.12), max(2, s * 0.03)),
        path(f"M0 {f(-s * 0.05)}L{f(s * 0.18)} {f(-s * 0.2)}M0 {f(s * 0.12)}L{f(-s * 0.18)} {f(-s * 0.02)}", None, darker(colour, 0.12), max(1.5, s * 0.025)),
    ]
    if glow_it:
        parts.append(highlight(-s * 0.14, -s * 0.12, s * 0.05, s * 0.1, rot=20))
    svg.add(g(parts, transform=f"translate({f(cx)} {f(cy)}) rotate({f(rot)})"))


def tree(svg: Svg, cx: float, bottom: float, s: float = 1.0, colour: str = CLOVER) -> None:
    """A round-crowned tree about 300 x 360 at s = 1."""
    svg.add(shadow(cx, bottom + 4 * s, 100 * s, 16 * s))
    trunk = f"M{f(cx - 22 * s)} {f(bottom)}Q{f(cx - 14 * s)} {f(bottom - 80 * s)} {f(cx - 16 * s)} {f(bottom - 170 * s)}H{f(cx + 16 * s)}Q{f(cx + 14 * s)} {f(bottom - 80 * s)} {f(cx + 22 * s)} {f(bottom)}Z"
    svg.add(path(trunk, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=4))
    blobs = [(-70, -200, 78), (70, -205, 80), (0, -270, 96), (-20, -180, 70), (40, -170, 60)]
    edge = darker(colour, 0.22)
    for x, y, r in blobs:
        svg.add(circle(cx + x * s, bottom + y * s, r * s + 4, fill=edge))
    for x, y, r in blobs:
        svg.add(circle(cx + x * s, bottom + y * s, r * s, fill=colour))
    svg.add(ellipse(cx - 30 * s, bottom - 320 * s, 30 * s, 14 * s, fill=WHITE, opacity=0.4))


def bush(svg: Svg, cx: float, bottom: float, s: float = 1.0, colour: str = CLOVER) -> None:
    blobs = [(-40, -30, 38), (0, -46, 46), (42, -28, 36)]
    for x, y, r in blobs:
        svg.add(circle(cx + x * s, bottom + y * s, r * s + 4, fill=darker(colour, 0.22)))
    for x, y, r in blobs:
        svg.add(circle(cx + x * s, bottom + y * s, r * s, fill=colour))
    svg.add(rect(cx - 82 * s, bottom - 8 * s, 164 * s, 10 * s, 5, fill=colour))


def flower(svg: Svg, cx: float, cy: float, r: float, petal: str = HEART, centre: str = ACCENT, stem: float = 0) -> None:
    if stem:
        svg.add(path(f"M{f(cx)} {f(cy)}Q{f(cx + 6)} {f(cy + stem * 0.5)} {f(cx)} {f(cy + stem)}", None, darker(CLOVER, 0.1), 4))
    for i in range(5):
        a = math.radians(-90 + i * 72)
        svg.add(circle(cx + r * 0.62 * math.cos(a), cy + r * 0.62 * math.sin(a), r * 0.5, fill=petal, stroke=darker(petal, 0.2), sw=2.5))
    svg.add(circle(cx, cy, r * 0.38, fill=centre, stroke=darker(centre, 0.2), sw=2.5))


def window(svg: Svg, x: float, y: float, w: float, h: float, sky_top: str, sky_bottom: str, weather: str = "rain", seed: int = 3, curtains: str | None = lighter(HEART, 0.55)) -> None:
    """A room window: wooden frame, cross bars, the weather outside, soft curtains."""
    svg.add(rect(x + 8, y + 14, w + 20, h + 20, 18, fill="#000000", opacity=0.1))
    svg.add(rect(x - 14, y - 14, w + 28, h + 28, 20, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(rect(x, y, w, h, 10, fill=svg.linear([(0, sky_top), (1, sky_bottom)])))
    if weather == "rain":
        rain(svg, (x + 24, y + 14, w - 40, h - 60), seed, int(w * h / 4000), WHITE, 0.7)
    elif weather == "snow":
        snow(svg, (x + 20, y + 14, w - 40, h - 30), seed, int(w * h / 5000))
    svg.add(line(x + w / 2, y, x + w / 2, y + h, WOOD_LIGHT, 10))
    svg.add(line(x, y + h / 2, x + w, y + h / 2, WOOD_LIGHT, 10))
    if curtains:
        for side in (-1, 1):
            cx = x + (w / 2) * (1 + side) - side * 4
            cur = f"M{f(cx + side * 14)} {f(y - 20)}Q{f(cx - side * 50)} {f(y + h * 0.45)} {f(cx - side * 16)} {f(y + h + 10)}L{f(cx + side * 14)} {f(y + h + 10)}Z"
            svg.add(path(cur, fill=curtains, stroke=darker(curtains, 0.18), sw=3))
    svg.add(rect(x - 30, y + h + 10, w + 60, 22, 10, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))


def table(svg: Svg, x: float, y: float, w: float, h: float = 40, colour: str = WOOD_LIGHT, cloth: str | None = None) -> None:
    """A table top at y (its front edge), legs going down off the page."""
    svg.add(rect(x + 30, y + h - 6, 24, H, 8, fill=darker(colour, 0.12), stroke=darker(colour, 0.3), sw=4))
    svg.add(rect(x + w - 54, y + h - 6, 24, H, 8, fill=darker(colour, 0.12), stroke=darker(colour, 0.3), sw=4))
    svg.add(rect(x, y, w, h, 14, fill=colour, stroke=darker(colour, 0.3), sw=4))
    if cloth:
        d = f"M{f(x + 20)} {f(y + 4)}H{f(x + w - 20)}V{f(y + h + 30)}" + "".join(
            f"Q{f(x + w - 20 - (i + 0.5) * (w - 40) / 8)} {f(y + h + 48)} {f(x + w - 20 - (i + 1) * (w - 40) / 8)} {f(y + h + 30)}" for i in range(8)
        ) + "Z"
        svg.add(path(d, fill=cloth, stroke=darker(cloth, 0.2), sw=3))


def plate(svg: Svg, cx: float, cy: float, r: float) -> None:
    svg.add(ellipse(cx + 3, cy + 8, r, r * 0.42, fill="#000000", opacity=0.12))
    svg.add(ellipse(cx, cy, r, r * 0.42, fill=WHITE, stroke=darker(RIM, 0.25), sw=4))
    svg.add(ellipse(cx, cy, r * 0.7, r * 0.28, fill=None, stroke=RIM, sw=3))


def steam(svg: Svg, x: float, y: float, h: float, opacity: float = 0.8) -> None:
    svg.add(path(f"M{f(x)} {f(y)}c{f(-h * 0.25)} {f(-h * 0.15)} {f(h * 0.25)} {f(-h * 0.35)} 0 {f(-h * 0.5)}s{f(h * 0.25)} {f(-h * 0.35)} 0 {f(-h * 0.5)}", None, WHITE, 6, opacity))


def frame_picture(svg: Svg, x: float, y: float, w: float, h: float, colour: str = WOOD_LIGHT, mat: str = CARD) -> tuple[float, float, float, float]:
    """A picture frame on a wall; returns the box inside it to draw into."""
    svg.add(rect(x + 5, y + 10, w, h, 10, fill="#000000", opacity=0.12))
    svg.add(rect(x, y, w, h, 10, fill=colour, stroke=darker(colour, 0.3), sw=4))
    b = max(10, w * 0.08)
    svg.add(rect(x + b, y + b, w - 2 * b, h - 2 * b, 4, fill=mat))
    return x + b + 6, y + b + 6, w - 2 * b - 12, h - 2 * b - 12


def umbrella(svg: Svg, cx: float, top: float, w: float, colour: str = HEART, handle: float = 1.0, tilt: float = 0) -> None:
    """An umbrella, its crown at (cx, top), w wide."""
    h = w * 0.42
    edge = darker(colour, 0.25)
    r = w / 8
    d = f"M{f(cx - w / 2)} {f(top + h)}Q{f(cx - w / 2)} {f(top)} {f(cx)} {f(top)}Q{f(cx + w / 2)} {f(top)} {f(cx + w / 2)} {f(top + h)}"
    for i in range(4):
        x1 = cx + w / 2 - (i + 1) * w / 4
        d += f"Q{f(x1 + w / 8)} {f(top + h - r)} {f(x1)} {f(top + h)}"
    d += "Z"
    stick = w * 0.75 * handle
    parts = [
        path(f"M{f(cx)} {f(top + h)}V{f(top + h + stick)}q0 {f(w * 0.08)} {f(-w * 0.07)} {f(w * 0.08)}q{f(-w * 0.06)} 0 {f(-w * 0.06)} {f(-w * 0.06)}", None, WOOD_DARK, max(4, w * 0.03)),
        path(d, fill=svg.linear([(0, lighter(colour, 0.3)), (1, colour)]), stroke=edge, sw=4),
        path(f"M{f(cx)} {f(top)}Q{f(cx - w * 0.1)} {f(top + h * 0.5)} {f(cx - w / 4)} {f(top + h)}M{f(cx)} {f(top)}Q{f(cx + w * 0.1)} {f(top + h * 0.5)} {f(cx + w / 4)} {f(top + h)}", None, edge, 3),
        path(f"M{f(cx)} {f(top)}V{f(top - w * 0.06)}", None, WOOD_DARK, 5),
    ]
    svg.add(g(parts, transform=f"rotate({f(tilt)} {f(cx)} {f(top + h)})"))


def waves(svg: Svg, x: float, y: float, w: float, rows: int = 2, colour: str = WHITE, step: float = 80, opacity: float = 0.8) -> None:
    for r in range(rows):
        yy = y + r * 40
        off = (r % 2) * step / 2
        d = f"M{f(x - off)} {f(yy)}" + "".join(f"q{f(step / 4)} {f(-14)} {f(step / 2)} 0t{f(step / 2)} 0" for _ in range(int(w // step) + 2))
        svg.add(path(d, None, colour, 5, opacity))


def shell(svg: Svg, cx: float, cy: float, s: float, colour: str = lighter(HEART, 0.4), rot: float = 0) -> None:
    """A scallop shell s wide, its hinge at the bottom."""
    edge = darker(colour, 0.25)
    d = f"M{f(-s / 2)} {f(-s * 0.1)}Q{f(-s / 2)} {f(-s * 0.62)} 0 {f(-s * 0.62)}Q{f(s / 2)} {f(-s * 0.62)} {f(s / 2)} {f(-s * 0.1)}L{f(s * 0.12)} {f(s * 0.2)}H{f(-s * 0.12)}Z"
    ribs = "".join(f"M0 {f(s * 0.16)}L{f(s * 0.42 * math.sin(math.radians(a)))} {f(-s * 0.5 * math.cos(math.radians(a)) - s * 0.05)}" for a in (-60, -30, 0, 30, 60))
    parts = [path(d, fill=colour, stroke=edge, sw=3), path(ribs, None, edge, 2.5, 0.8), rect(-s * 0.16, s * 0.14, s * 0.32, s * 0.12, s * 0.05, fill=colour, stroke=edge, sw=2.5)]
    svg.add(g(parts, transform=f"translate({f(cx)} {f(cy)}) rotate({f(rot)})"))


def conch(svg: Svg, cx: float, cy: float, s: float, rot: float = 0, shine: bool = True) -> None:
    """The blue conch, s long: a round body with its opening on the left and a spire of
    whorls tapering to a point on the right."""
    c = mix(COLD, DIAMOND, 0.35)
    edge = darker(c, 0.3)
    sw = max(3, s * 0.022)
    parts = []
    # the spire: shrinking whorls
    for i, (x, r) in enumerate(((0.18, 0.2), (0.32, 0.15), (0.43, 0.105), (0.51, 0.07))):
        parts.append(ellipse(s * x, -s * 0.1 - i * s * 0.012, r * s, r * s * 0.8, fill=lighter(c, 0.12 * i), stroke=edge, sw=sw))
    parts.append(path(f"M{f(s * 0.55)} {f(-s * 0.15)}L{f(s * 0.64)} {f(-s * 0.17)}L{f(s * 0.56)} {f(-s * 0.1)}Z", fill=lighter(c, 0.4), stroke=edge, sw=sw))
    # the body with its knobs
    body = (f"M{f(-s * 0.46)} {f(-s * 0.02)}C{f(-s * 0.46)} {f(-s * 0.3)} {f(-s * 0.18)} {f(-s * 0.36)} {f(s * 0.04)} {f(-s * 0.3)}"
            f"C{f(s * 0.26)} {f(-s * 0.24)} {f(s * 0.3)} {f(0)} {f(s * 0.2)} {f(s * 0.12)}C{f(s * 0.04)} {f(s * 0.3)} {f(-s * 0.46)} {f(s * 0.3)} {f(-s * 0.46)} {f(-s * 0.02)}Z")
    parts.append(path(body, fill=svg.linear([(0, lighter(c, 0.35)), (1, c)], 0, 0, 0.6, 1), stroke=edge, sw=sw))
    for x in (-0.2, -0.04, 0.12):
        parts.append(circle(s * x, -s * 0.31 + abs(x) * s * 0.1, s * 0.04, fill=lighter(c, 0.3), stroke=edge, sw=sw * 0.8))
    parts.append(path(f"M{f(-s * 0.08)} {f(-s * 0.26)}Q{f(s * 0.1)} {f(0)} {f(-s * 0.02)} {f(s * 0.22)}M{f(s * 0.08)} {f(-s * 0.24)}Q{f(s * 0.2)} {f(-s * 0.02)} {f(s * 0.12)} {f(s * 0.14)}", None, edge, sw * 0.8, 0.6))
    # the opening, pink inside
    lip = (f"M{f(-s * 0.4)} {f(s * 0.16)}C{f(-s * 0.14)} {f(s * 0.14)} {f(-s * 0.12)} {f(-s * 0.16)} {f(-s * 0.3)} {f(-s * 0.24)}"
           f"C{f(-s * 0.5)} {f(-s * 0.16)} {f(-s * 0.52)} {f(s * 0.1)} {f(-s * 0.4)} {f(s * 0.16)}Z")
    parts.append(path(lip, fill=lighter(HEART, 0.5), stroke=edge, sw=sw))
    parts.append(path(f"M{f(-s * 0.36)} {f(s * 0.06)}Q{f(-s * 0.24)} {f(-s * 0.02)} {f(-s * 0.3)} {f(-s * 0.16)}", None, lighter(HEART, 0.1), sw, 0.7))
    if shine:
        parts.append(highlight(s * 0.0, -s * 0.18, s * 0.04, s * 0.09, rot=-60))
    svg.add(g(parts, transform=f"translate({f(cx)} {f(cy)}) rotate({f(rot)})"))


def crab(svg: Svg, cx: float, bottom: float, s: float = 1.0, wave: bool = False) -> None:
    """A round coral crab about 180 wide at s = 1, one claw up when it waves."""
    c = HOT
    edge = darker(c, 0.3)
    cy = bottom - 46 * s
    svg.add(shadow(cx, bottom, 80 * s, 10 * s))
    for side in (-1, 1):
        for i in range(3):
            x0 = cx + side * 40 * s
            y0 = cy + (i * 10 - 4) * s
            svg.add(path(f"M{f(x0)} {f(y0)}q{f(side * 30 * s)} {f(-8 * s)} {f(side * 40 * s)} {f(26 * s + i * 4 * s)}", None, edge, 6 * s))
    for side in (-1, 1):
        up = wave and side > 0
        ax, ay = cx + side * 58 * s, cy - (64 if up else 24) * s
        svg.add(path(f"M{f(cx + side * 36 * s)} {f(cy - 6 * s)}Q{f(ax)} {f(cy - 10 * s)} {f(ax)} {f(ay + 10 * s)}", None, edge, 7 * s))
        claw = f"M{f(ax - 18 * s)} {f(ay)}A{f(20 * s)} {f(20 * s)} 0 1 1 {f(ax + 8 * s)} {f(ay - 18 * s)}L{f(ax)} {f(ay - 4 * s)}Z"
        svg.add(path(claw, fill=c, stroke=edge, sw=3.5 * s))
    svg.add(ellipse(cx, cy, 56 * s, 40 * s, fill=svg.linear([(0, lighter(c, 0.3)), (1, c)]), stroke=edge, sw=4 * s))
    for side in (-1, 1):
        ex = cx + side * 16 * s
        svg.add(line(ex, cy - 34 * s, ex, cy - 52 * s, edge, 4 * s))
        svg.add(circle(ex, cy - 56 * s, 9 * s, fill=WHITE, stroke=edge, sw=3 * s))
        svg.add(circle(ex + 1.5 * s, cy - 55 * s, 4.5 * s, fill=TEXT))
        svg.add(ellipse(cx + side * 32 * s, cy + 6 * s, 9 * s, 5 * s, fill=HEART, opacity=0.55))
    svg.add(path(f"M{f(cx - 8 * s)} {f(cy + 8 * s)}Q{f(cx)} {f(cy + 15 * s)} {f(cx + 8 * s)} {f(cy + 8 * s)}", None, TEXT, 3 * s))


def milk_bottle(svg: Svg, cx: float, bottom: float, h: float, full: float = 1.0, cap: str = COLD) -> None:
    """A round milk bottle h tall; full is how much milk is in it (0 to 1)."""
    w = h * 0.5
    x = cx - w / 2
    neck = h * 0.3
    glass = f"M{f(x + w * 0.3)} {f(bottom - h)}H{f(x + w * 0.7)}V{f(bottom - h + neck * 0.6)}Q{f(x + w)} {f(bottom - h + neck)} {f(x + w)} {f(bottom - h + neck * 1.6)}V{f(bottom - w * 0.2)}Q{f(x + w)} {f(bottom)} {f(x + w * 0.8)} {f(bottom)}H{f(x + w * 0.2)}Q{f(x)} {f(bottom)} {f(x)} {f(bottom - w * 0.2)}V{f(bottom - h + neck * 1.6)}Q{f(x)} {f(bottom - h + neck)} {f(x + w * 0.3)} {f(bottom - h + neck * 0.6)}Z"
    svg.add(shadow(cx, bottom + 2, w * 0.6, h * 0.04))
    svg.add(path(glass, fill=lighter(COLD, 0.8), stroke=darker(COLD, 0.1), sw=3.5))
    if full > 0:
        top = bottom - (h - neck * 1.2) * full
        svg.add(path(rrect_d(x + 5, top, w - 10, bottom - top - 4, min(w * 0.2, (bottom - top) / 2)), fill=WHITE))
        svg.add(rect(x + w * 0.12, top + 6, w * 0.76, h * 0.18, 6, fill=lighter(COLD, 0.45)))
    svg.add(rect(x + w * 0.24, bottom - h - h * 0.05, w * 0.52, h * 0.1, 5, fill=cap, stroke=darker(cap, 0.25), sw=3))
    svg.add(line(x + w * 0.2, bottom - h * 0.55, x + w * 0.2, bottom - h * 0.16, WHITE, 4, 0.8))


def sprinkle_leaves(svg: Svg, box, seed: int, count: int, size=(34, 54), colours=LEAF_COLOURS) -> None:
    x, y, w, h = box
    r = random.Random(seed)
    for i in range(count):
        leaf(svg, x + r.uniform(0, w), y + r.uniform(0, h), r.uniform(*size), r.uniform(-80, 80), colours[i % len(colours)])


def house(svg: Svg, cx: float, bottom: float, s: float = 1.0, lit: bool = False, look=None) -> None:
    """The little two-room home: an attic room under the roof over the room below; with a
    look, the character shows in the round attic window instead of the drop ornament."""
    w, h = 360 * s, 360 * s
    x = cx - w / 2
    top = bottom - h
    svg.add(shadow(cx, bottom + 6 * s, w * 0.62, 16 * s))
    svg.add(path(rrect_d(x, top, w, h, 22 * s), fill=WALL1, stroke=darker(WALL1, 0.3), sw=5))
    win = lighter(ACCENT, 0.2) if lit else lighter(COLD, 0.3)
    svg.add(path(rrect_d(x + 40 * s, top + 70 * s, 130 * s, 110 * s, 16 * s), fill=win, stroke=darker(WOOD_LIGHT, 0.2), sw=4))
    svg.add(line(x + 105 * s, top + 70 * s, x + 105 * s, top + 180 * s, WOOD_LIGHT, 7 * s))
    svg.add(path(rrect_d(x + 220 * s, top + 170 * s, 100 * s, 190 * s, 16 * s), fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=4))
    svg.add(circle(x + 300 * s, top + 270 * s, 7 * s, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=2))
    svg.add(path(rrect_d(x + 40 * s, top + 220 * s, 130 * s, 100 * s, 16 * s), fill=win, stroke=darker(WOOD_LIGHT, 0.2), sw=4))
    roof = f"M{f(x - 40 * s)} {f(top + 20 * s)}L{f(cx)} {f(top - 200 * s)}L{f(x + w + 40 * s)} {f(top + 20 * s)}Q{f(x + w + 44 * s)} {f(top + 36 * s)} {f(x + w + 24 * s)} {f(top + 36 * s)}H{f(x - 24 * s)}Q{f(x - 44 * s)} {f(top + 36 * s)} {f(x - 40 * s)} {f(top + 20 * s)}Z"
    svg.add(path(roof, fill=svg.linear([(0, lighter(HOT, 0.15)), (1, HOT)]), stroke=darker(HOT, 0.3), sw=5))
    svg.add(circle(cx, top - 70 * s, 36 * s, fill=win, stroke=darker(HOT, 0.3), sw=4))
    if look is None:
        svg.add(path(drop_d(cx, top - 92 * s, 26 * s, 34 * s), fill=lighter(HOOD, 0.2) if not lit else HOOD, stroke=darker(HOOD, 0.3), sw=2.5))
    else:
        who(svg, look, cx, top - 40 * s, 62 * s)
        svg.add(circle(cx, top - 70 * s, 36 * s, fill=None, stroke=darker(HOT, 0.3), sw=4))
    svg.add(rect(x + w - 90 * s, top - 130 * s, 40 * s, 80 * s, 8 * s, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=4))
    if lit:
        for bx, by in ((x + 105 * s, top + 125 * s), (x + 105 * s, top + 270 * s), (cx, top - 70 * s)):
            glow(svg, bx, by, 110 * s, ACCENT, 0.5)


def building(svg: Svg, x: float, bottom: float, w: float, h: float, colour: str, lit: float = 0.0, seed: int = 1) -> None:
    """A city building with rows of windows; lit is the share of windows glowing."""
    r = random.Random(seed)
    svg.add(path(rrect_d(x, bottom - h, w, h + 20, 14), fill=svg.linear([(0, lighter(colour, 0.15)), (1, colour)]), stroke=darker(colour, 0.25), sw=4))
    svg.add(path(rrect_d(x - 8, bottom - h - 8, w + 16, 24, 8), fill=darker(colour, 0.08), stroke=darker(colour, 0.25), sw=4))
    cols = max(1, int((w - 20) // 54))
    gap = (w - cols * 30) / (cols + 1)
    d_on, d_off = "", ""
    yy = bottom - h + 40
    while yy + 40 < bottom - 10:
        for c in range(cols):
            wx = x + gap + c * (30 + gap)
            seg = f"M{f(wx)} {f(yy)}h30v38h-30Z"
            if r.random() < lit:
                d_on += seg
            else:
                d_off += seg
        yy += 66
    if d_off:
        svg.add(path(d_off, fill=lighter(HOOD, 0.45), stroke=darker(colour, 0.2), sw=3))
    if d_on:
        svg.add(path(d_on, fill=lighter(ACCENT, 0.3), stroke=darker(colour, 0.2), sw=3))


def toy_car(svg: Svg, cx: float, cy: float, s: float, colour: str, flip: bool = False) -> None:
    """A round little car about 120 x 70 at s = 1, seen from the side."""
    t = f"translate({f(cx)} {f(cy)}) scale({f(-s if flip else s)} {f(s)})"
    edge = darker(colour, 0.3)
    parts = [
        ellipse(0, 30, 56, 8, fill="#000000", opacity=0.15),
        path("M-56 16Q-58 -4 -40 -6L-26 -30Q-20 -38 -8 -38H18Q30 -38 38 -28L48 -8Q60 -6 58 12Q58 22 48 22H-48Q-56 22 -56 16Z", fill=colour, stroke=edge, sw=4),
        path("M-20 -10L-12 -30H6V-10Z", fill=lighter(HOOD, 0.45), stroke=edge, sw=3),
        path("M14 -10V-30H22Q28 -30 32 -22L38 -10Z", fill=lighter(HOOD, 0.45), stroke=edge, sw=3),
        circle(-30, 22, 13, fill=TEXT), circle(-30, 22, 5, fill=lighter(RIM, 0.3)),
        circle(32, 22, 13, fill=TEXT), circle(32, 22, 5, fill=lighter(RIM, 0.3)),
        circle(52, 4, 5, fill=lighter(ACCENT, 0.3)),
    ]
    svg.add(g(parts, t))


def bucket(svg: Svg, cx: float, bottom: float, s: float = 1.0, colour: str = ACCENT) -> None:
    w, h = 90 * s, 80 * s
    d = f"M{f(cx - w / 2)} {f(bottom - h)}H{f(cx + w / 2)}L{f(cx + w * 0.38)} {f(bottom)}H{f(cx - w * 0.38)}Z"
    svg.add(path(f"M{f(cx - w * 0.45)} {f(bottom - h)}Q{f(cx)} {f(bottom - h * 1.8)} {f(cx + w * 0.45)} {f(bottom - h)}", None, darker(colour, 0.3), 4))
    svg.add(path(d, fill=colour, stroke=darker(colour, 0.3), sw=4))
    svg.add(ellipse(cx, bottom - h, w / 2, h * 0.12, fill=darker(colour, 0.15), stroke=darker(colour, 0.3), sw=3))


def open_book(svg: Svg, cx: float, cy: float, s: float = 1.0, cover: str = lighter(HEART, 0.4), lines: bool = True) -> tuple[float, float, float, float]:
    """An open book lying on a table, its spine at (cx, cy); returns the left and right page
    middles (x, y) for things drawn on it."""
    w = 170 * s
    svg.add(ellipse(cx, cy + 22 * s, w * 1.02, 12 * s, fill="#000000", opacity=0.12))
    svg.add(path(f"M{f(cx - w)} {f(cy + 6 * s)}Q{f(cx - w / 2)} {f(cy - 40 * s)} {f(cx)} {f(cy)}Q{f(cx + w / 2)} {f(cy - 40 * s)} {f(cx + w)} {f(cy + 6 * s)}L{f(cx + w - 10 * s)} {f(cy + 20 * s)}H{f(cx - w + 10 * s)}Z", fill=cover, stroke=darker(cover, 0.25), sw=4))
    svg.add(path(f"M{f(cx - w + 12 * s)} {f(cy)}Q{f(cx - w / 2)} {f(cy - 46 * s)} {f(cx)} {f(cy - 8 * s)}Q{f(cx + w / 2)} {f(cy - 46 * s)} {f(cx + w - 12 * s)} {f(cy)}L{f(cx + w - 20 * s)} {f(cy + 8 * s)}H{f(cx - w + 20 * s)}Z", fill=WHITE, stroke=RIM, sw=3))
    svg.add(line(cx, cy - 8 * s, cx, cy + 10 * s, RIM, 3))
    if lines:
        for k in range(3):
            svg.add(path(f"M{f(cx - w + 40 * s)} {f(cy - (10 + k * 12) * s)}Q{f(cx - w / 2)} {f(cy - (40 + k * 12) * s)} {f(cx - 30 * s)} {f(cy - (14 + k * 12) * s)}", None, lighter(TEXT, 0.6), 3, 0.6))
    return cx - w / 2, cy - 20 * s, cx + w / 2, cy - 20 * s


def bird(svg: Svg, x: float, y: float, s: float = 30) -> None:
    svg.add(path(f"M{f(x - s)} {f(y)}q{f(s / 2)} {f(-s / 2)} {f(s)} 0q{f(s / 2)} {f(-s / 2)} {f(s)} 0", None, lighter(TEXT, 0.3), 4))


# ---------------------------------------------------------------- badges for the rim


def e_leaf(cx, cy):
    out = []
    d = f"M{cx} {cy - 22}C{cx + 18} {cy - 12} {cx + 16} {cy + 12} {cx} {cy + 18}C{cx - 16} {cy + 12} {cx - 18} {cy - 12} {cx} {cy - 22}Z"
    out.append(path(d, fill=HOT, stroke=darker(HOT, 0.3), sw=3))
    out.append(path(f"M{cx} {cy - 16}V{cy + 24}", None, darker(HOT, 0.3), 3))
    return out


def e_talk(cx, cy):
    bub = f"M{cx - 22} {cy - 10}Q{cx - 22} {cy - 18} {cx - 14} {cy - 18}H{cx + 14}Q{cx + 22} {cy - 18} {cx + 22} {cy - 10}V{cy + 6}Q{cx + 22} {cy + 14} {cx + 14} {cy + 14}H{cx - 2}L{cx - 12} {cy + 22}L{cx - 10} {cy + 14}H{cx - 14}Q{cx - 22} {cy + 14} {cx - 22} {cy + 6}Z"
    return [path(bub, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=3)] + [circle(cx + dx, cy - 2, 3, fill=WHITE) for dx in (-9, 0, 9)]


def e_pan(cx, cy):
    return [
        line(cx + 12, cy + 4, cx + 28, cy - 10, WOOD_DARK, 6),
        ellipse(cx - 6, cy + 4, 20, 12, fill=lighter(TEXT, 0.45), stroke=darker(TEXT, 0.1), sw=3),
        ellipse(cx - 6, cy + 1, 9, 6, fill=WHITE, stroke=ACCENT, sw=3),
        circle(cx - 6, cy + 1, 3.5, fill=ACCENT),
    ]


def e_shell(cx, cy):
    c = mix(COLD, DIAMOND, 0.35)
    d = f"M{cx - 22} {cy}C{cx - 22} {cy - 14} {cx - 8} {cy - 18} {cx + 4} {cy - 12}L{cx + 24} {cy - 2}L{cx + 4} {cy + 12}C{cx - 10} {cy + 18} {cx - 22} {cy + 12} {cx - 22} {cy}Z"
    return [path(d, fill=c, stroke=darker(c, 0.3), sw=3), path(f"M{cx - 14} {cy + 8}Q{cx - 4} {cy} {cx - 12} {cy - 10}", None, darker(c, 0.3), 3)]


def e_brush(cx, cy):
    return [
        g([rect(-5, -24, 10, 34, 3, fill=HEART, stroke=darker(HEART, 0.3), sw=2.5),
           path("M-5 10L0 24L5 10Z", fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT, 0.3), sw=2.5)],
          transform=f"translate({cx} {cy}) rotate(35)"),
        circle(cx - 14, cy + 14, 6, fill=COLD),
        circle(cx + 16, cy - 14, 5, fill=ACCENT),
    ]


def e_swing(cx, cy):
    return [
        line(cx - 22, cy - 20, cx + 22, cy - 20, WOOD_DARK, 5),
        line(cx - 10, cy - 20, cx - 12, cy + 10, lighter(TEXT, 0.3), 3),
        line(cx + 10, cy - 20, cx + 12, cy + 10, lighter(TEXT, 0.3), 3),
        rect(cx - 18, cy + 8, 36, 8, 3, fill=HOT, stroke=darker(HOT, 0.3), sw=2.5),
    ]


def e_city(cx, cy):
    return [
        rect(cx - 22, cy - 8, 16, 30, 3, fill=lighter(SPADE, 0.4), stroke=darker(SPADE, 0.2), sw=2.5),
        rect(cx - 6, cy - 24, 16, 46, 3, fill=lighter(COLD, 0.2), stroke=darker(COLD, 0.3), sw=2.5),
        rect(cx + 10, cy - 4, 14, 26, 3, fill=lighter(HEART, 0.4), stroke=darker(HEART, 0.3), sw=2.5),
        rect(cx - 2, cy - 16, 8, 8, 2, fill=ACCENT),
    ]


def e_milk(cx, cy):
    d = f"M{cx - 6} {cy - 20}H{cx + 6}V{cy - 12}Q{cx + 14} {cy - 6} {cx + 14} {cy + 2}V{cy + 18}Q{cx + 14} {cy + 22} {cx + 10} {cy + 22}H{cx - 10}Q{cx - 14} {cy + 22} {cx - 14} {cy + 18}V{cy + 2}Q{cx - 14} {cy - 6} {cx - 6} {cy - 12}Z"
    return [path(d, fill=WHITE, stroke=darker(COLD, 0.2), sw=3), rect(cx - 8, cy - 24, 16, 6, 2, fill=COLD), rect(cx - 10, cy + 2, 20, 8, 2, fill=lighter(COLD, 0.3))]


def e_heart(cx, cy):
    return [path(heart_d(cx, cy + 2, 44), fill=HEART, stroke=darker(HEART), sw=3), highlight(cx - 10, cy - 6, 3, 5, rot=40)]


def e_star(cx, cy):
    return [path(star_d(cx, cy + 1, 24, 5, 0.5), fill=ACCENT, stroke=darker(ACCENT, 0.25), sw=3), sparkle(cx + 20, cy - 16, 6, fill=lighter(ACCENT, 0.1))]


def save(svg: Svg, state: str) -> None:
    svg.save(os.path.join(OUT, state + ".svg"))

