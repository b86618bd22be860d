"""The first room's little events: the two balloons, the airplane, the falling drop (eight
frames), the spider on its thread, the night star, the rain on the skylight (three frames), the
pickup drops, the long-absence warning panel and the talk counter with its countdown.

    python3 tools/art/ambient.py      -> content/pictures/ambient/...
"""

from __future__ import annotations

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import menu_ui  # noqa: E402
from artkit import (  # noqa: E402
    ACCENT, CARD, CLOVER, COLD, HEART, HOOD, HOT, RIM, SPADE, TEXT, WHITE, WOOD_DARK, WOOD_LIGHT,
    Svg, card, circle, darker, drop_d, ellipse, f, g, heart_d, highlight, lighter, line, mix, path,
    rect, rrect_d, shadow, sparkle, star_d,
)

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "ambient")


def save(svg: Svg, rel: str) -> None:
    svg.save(os.path.join(OUT, rel + ".svg"))


# ---------------------------------------------------------------- balloons


def _string(x, y, length, sway) -> str:
    """A balloon string hanging from (x, y), waving sideways by sway."""
    s = length / 4
    return (
        f"M{f(x)} {f(y)}"
        f"C{f(x + sway)} {f(y + s)} {f(x - sway)} {f(y + 2 * s)} {f(x + sway * 0.4)} {f(y + 2.6 * s)}"
        f"S{f(x - sway * 0.8)} {f(y + 3.6 * s)} {f(x - sway * 0.2)} {f(y + length)}"
    )


def balloon(colour: str, shape: str, trail: float) -> Svg:
    """One balloon, 200 x 400: a glossy body, its knot and a string that trails behind the
    flight (trail < 0: the string leans left, for a balloon moving right)."""
    svg = Svg(200, 400)
    cx, cy = 100, 112
    edge = darker(colour, 0.25)
    body_fill = svg.radial([(0, lighter(colour, 0.55)), (0.6, colour), (1, darker(colour, 0.08))], cx=0.36, cy=0.32, r=0.75)
    svg.add(path(_string(cx, 214, 170, trail), None, darker(WOOD_LIGHT, 0.15), 3.5))
    if shape == "heart":
        svg.add(path(heart_d(cx, cy + 8, 190), fill=body_fill, stroke=edge, sw=4))
        svg.add(highlight(cx - 44, cy - 44, 12, 22, rot=40, opacity=0.8))
        svg.add(circle(cx - 24, cy - 60, 5, fill=WHITE, opacity=0.8))
        knot_y = cy + 88
    else:
        # a round balloon narrowing a little toward its knot, like a plump drop upside down
        d = (
            f"M{cx} {cy - 96}C{cx + 62} {cy - 96} {cx + 84} {cy - 46} {cx + 84} {cy - 4}"
            f"C{cx + 84} {cy + 50} {cx + 36} {cy + 90} {cx} {cy + 96}"
            f"C{cx - 36} {cy + 90} {cx - 84} {cy + 50} {cx - 84} {cy - 4}"
            f"C{cx - 84} {cy - 46} {cx - 62} {cy - 96} {cx} {cy - 96}Z"
        )
        svg.add(path(d, fill=body_fill, stroke=edge, sw=4))
        svg.add(highlight(cx - 40, cy - 44, 13, 26, rot=30, opacity=0.8))
        svg.add(circle(cx - 18, cy - 70, 5, fill=WHITE, opacity=0.8))
        # a little star printed on it
        svg.add(path(star_d(cx + 14, cy + 14, 26, 5, 0.48), fill=lighter(ACCENT, 0.2), stroke=darker(ACCENT, 0.2), sw=3))
        knot_y = cy + 96
    svg.add(path(f"M{cx - 11} {knot_y + 14}L{cx} {knot_y - 2}L{cx + 11} {knot_y + 14}Z", fill=colour, stroke=edge, sw=3.5))
    return svg


# ---------------------------------------------------------------- airplane


def airplane() -> Svg:
    """A round little propeller plane, 340 x 190, nose to the left (it crosses right to left),
    with two puffs of cloud behind it."""
    svg = Svg(340, 190)
    body = lighter(HOT, 0.35)
    edge = darker(HOT, 0.3)
    wing = COLD
    wedge = darker(COLD, 0.3)
    # puffs it leaves behind
    for x, y, r, o in ((312, 106, 16, 0.55), (290, 92, 11, 0.4)):
        svg.add(circle(x, y, r, fill=WHITE, stroke=lighter(COLD, 0.35), sw=3, opacity=o + 0.3))
    # the far wing, behind the body
    svg.add(path("M150 92L184 38Q190 30 198 34L206 40Q210 46 204 54L186 94Z", fill=darker(wing, 0.08), stroke=wedge, sw=4))
    # tail fin and tail plane
    svg.add(path("M248 80L266 30Q270 22 279 24L288 27Q295 30 293 40L284 86Z", fill=lighter(HEART, 0.2), stroke=darker(HEART, 0.3), sw=4))
    svg.add(path("M250 96H298Q308 96 306 104Q304 112 294 112H256Z", fill=wing, stroke=wedge, sw=4))
    # body: a plump capsule, nose at the left, tapering up into the tail
    d = "M70 104C70 74 104 62 150 62H222C250 62 270 70 292 80Q302 86 298 96Q292 106 270 112C240 124 200 130 150 130H120C88 130 70 124 70 104Z"
    svg.add(path(d, fill=svg.linear([(0, lighter(body, 0.4)), (1, body)]), stroke=edge, sw=4))
    svg.add(path("M96 80Q130 70 200 70", None, WHITE, 6, opacity=0.7))
    # a stripe, and round windows
    svg.add(path("M86 112H262", None, lighter(HEART, 0.1), 8, opacity=0.9))
    for x in (136, 172, 208):
        svg.add(circle(x, 94, 13, fill=lighter(HOOD, 0.45), stroke=edge, sw=3.5))
        svg.add(circle(x - 4, 90, 4, fill=WHITE, opacity=0.9))
    # nose cap and propeller
    svg.add(path("M76 88Q58 94 58 104Q58 116 76 120Z", fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=4))
    svg.add(ellipse(50, 104, 9, 44, fill=lighter(WOOD_LIGHT, 0.2), stroke=darker(WOOD_LIGHT, 0.3), sw=3.5, opacity=0.9))
    svg.add(ellipse(50, 104, 4, 36, fill=WHITE, opacity=0.35))
    svg.add(circle(54, 104, 8, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=3))
    # the near wing, over the body
    svg.add(path("M134 112L180 166Q186 174 196 170L206 164Q212 158 206 150L176 110Z", fill=wing, stroke=wedge, sw=4))
    svg.add(path("M150 122L182 158", None, WHITE, 4, opacity=0.6))
    # wheel
    svg.add(line(116, 128, 112, 150, darker(WOOD_DARK, 0.1), 4))
    svg.add(circle(112, 154, 10, fill=TEXT))
    svg.add(circle(112, 154, 4, fill=lighter(RIM, 0.3)))
    svg.add(path(heart_d(250, 92, 22), fill=WHITE, opacity=0.9))
    return svg


# ---------------------------------------------------------------- the falling drop


DROP_W, DROP_H = 160, 180


def falling_drop(k: int) -> Svg:
    """Frame k of the catchable drop (0-7): a glossy cold-rain drop that sways, breathes in and
    out and carries a twinkle round it, inside a soft glow that says 'touch me'."""
    svg = Svg(DROP_W, DROP_H)
    t = 2 * math.pi * k / 8
    cx, cy = DROP_W / 2, DROP_H / 2 + 6
    glow = svg.radial([(0, lighter(COLD, 0.6)), (1, lighter(COLD, 0.8))], opacity=[0.75, 0.0])
    svg.add(circle(cx, cy, 74 + 4 * math.sin(t), fill=glow))
    # a few streaks above: it is falling
    for dx, ln in ((-22, 22), (0, 30), (22, 18)):
        y0 = 10 + (k % 2) * 4
        svg.add(line(cx + dx, y0, cx + dx, y0 + ln, lighter(COLD, 0.2), 4, 0.7))
    sway = 8 * math.sin(t)
    squash = 1 + 0.04 * math.cos(2 * t)
    w, h = 92 / squash, 118 * squash
    top = cy - h / 2
    body = svg.linear([(0, lighter(COLD, 0.45)), (1, COLD)])
    shape = [
        path(drop_d(cx, top, w, h), fill=body, stroke=darker(COLD), sw=4),
        ellipse(cx - w * 0.2, cy + h * 0.1, w * 0.1, h * 0.16, fill=WHITE, opacity=0.85, transform=f"rotate(20 {f(cx - w * 0.2)} {f(cy + h * 0.1)})"),
        circle(cx - w * 0.06, cy - h * 0.1, 4, fill=WHITE, opacity=0.8),
        ellipse(cx + w * 0.18, cy + h * 0.3, w * 0.16, h * 0.06, fill=WHITE, opacity=0.25),
    ]
    svg.add(g(shape, transform=f"rotate({f(sway)} {f(cx)} {f(cy + h * 0.2)})"))
    # the twinkle going round
    a = t + math.pi / 4
    sx, sy = cx + 58 * math.cos(a), cy + 10 + 54 * math.sin(a)
    svg.add(path(star_d(sx, sy, 13 + 3 * math.sin(2 * t), 4, 0.3), fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=2))
    svg.add(sparkle(cx + 58 * math.cos(a + math.pi), cy + 10 + 54 * math.sin(a + math.pi), 8, fill=WHITE, opacity=0.9))
    return svg


# ---------------------------------------------------------------- spider


SPIDER_W, SPIDER_H = 180, 700


def spider() -> Svg:
    """A round, soft spider hanging on its thread, 180 x 700. Its body is at the picture's
    centre; the thread runs up 350 px, into the ceiling when the spider hangs at y 4.7."""
    svg = Svg(SPIDER_W, SPIDER_H)
    cx, cy = SPIDER_W / 2, SPIDER_H / 2
    body = mix(SPADE, WHITE, 0.45)
    edge = darker(body, 0.35)
    svg.add(line(cx, 0, cx, cy - 46, lighter(TEXT, 0.55), 2.5, 0.9))
    # a dab of silk where the thread meets the body
    svg.add(circle(cx, cy - 46, 4, fill=WHITE, stroke=lighter(TEXT, 0.55), sw=2))
    # four little legs each side, curling down
    for side in (-1, 1):
        for i, (ang, ln) in enumerate(((-30, 44), (0, 48), (26, 46), (52, 40))):
            a = math.radians(ang)
            x0 = cx + side * 30
            y0 = cy - 8 + i * 10
            x1 = x0 + side * ln * math.cos(a)
            y1 = y0 + ln * math.sin(a) - 10
            x2 = x1 + side * 8
            y2 = y1 + 22
            svg.add(path(f"M{f(x0)} {f(y0)}Q{f(x1)} {f(y1 - 12)} {f(x1)} {f(y1)}T{f(x2)} {f(y2)}", None, edge, 6))
            svg.add(path(f"M{f(x0)} {f(y0)}Q{f(x1)} {f(y1 - 12)} {f(x1)} {f(y1)}T{f(x2)} {f(y2)}", None, body, 2.5))
    # round body and face
    fill = svg.radial([(0, lighter(body, 0.6)), (1, body)], cx=0.4, cy=0.35, r=0.7)
    svg.add(ellipse(cx, cy, 46, 44, fill=fill, stroke=edge, sw=4))
    svg.add(ellipse(cx - 16, cy - 24, 10, 6, fill=WHITE, opacity=0.6, transform=f"rotate(-25 {f(cx - 16)} {f(cy - 24)})"))
    for x in (cx - 15, cx + 15):
        svg.add(ellipse(x, cy + 2, 7, 8, fill=TEXT))
        svg.add(circle(x + 2.4, cy - 1.5, 2.5, fill=WHITE))
    for x in (cx - 28, cx + 28):
        svg.add(ellipse(x, cy + 16, 8, 5, fill=HEART, opacity=0.55))
    svg.add(path(f"M{f(cx - 5)} {f(cy + 16)}Q{f(cx)} {f(cy + 21)} {f(cx + 5)} {f(cy + 16)}", None, TEXT, 3))
    return svg


# ---------------------------------------------------------------- star


def star() -> Svg:
    """The night star, 160 x 160: a soft five-point star in a warm glow, two twinkles."""
    svg = Svg(160, 160)
    cx, cy = 80, 82
    glow = svg.radial([(0, lighter(ACCENT, 0.5)), (1, lighter(ACCENT, 0.7))], opacity=[0.85, 0.0])
    svg.add(circle(cx, cy, 78, fill=glow))
    fill = svg.radial([(0, lighter(ACCENT, 0.6)), (1, ACCENT)], cx=0.45, cy=0.4, r=0.6)
    svg.add(path(_round_star(cx, cy, 48, 22), fill=fill, stroke=darker(ACCENT, 0.25), sw=4))
    svg.add(highlight(cx - 14, cy - 12, 5, 10, rot=30, opacity=0.85))
    svg.add(sparkle(cx + 52, cy - 48, 12, fill=WHITE))
    svg.add(sparkle(cx - 54, cy + 40, 8, fill=WHITE))
    return svg


def _round_star(cx, cy, r, inner) -> str:
    """A five-point star with rounded tips."""
    pts = []
    for i in range(10):
        a = -math.pi / 2 + math.pi * i / 5
        rr = r if i % 2 == 0 else inner
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    d = ""
    for i in range(10):
        x, y = pts[i]
        px, py = pts[i - 1]
        nx, ny = pts[(i + 1) % 10]
        if i % 2 == 0:
            # round the tip: come in short of it, curve round it
            ax, ay = x + (px - x) * 0.18, y + (py - y) * 0.18
            bx, by = x + (nx - x) * 0.18, y + (ny - y) * 0.18
            d += ("M" if not d else "L") + f"{f(ax)} {f(ay)}Q{f(x)} {f(y)} {f(bx)} {f(by)}"
        else:
            d += f"L{f(x)} {f(y)}"
    return d + "Z"


# ---------------------------------------------------------------- rain on the skylight


RAIN_W, RAIN_H = 260, 138
# the skylight's two panes meet at this x; no streak crosses the bar between them
MULLION = (120, 140)


def rain_frame(k: int) -> Svg:
    """Frame k (0-2) of the rain falling past the skylight: white streaks on a clear
    background, the same streaks moved a third of the way down each frame, so that showing
    0, 1, 2, 0, ... reads as steady rain. 260 x 138, the skylight's glass."""
    svg = Svg(RAIN_W, RAIN_H)
    rnd = random.Random(42)
    period = RAIN_H
    lo, hi = 10, RAIN_H - 10
    d_far, d_near = "", ""
    for i in range(30):
        x = rnd.uniform(12, RAIN_W - 12)
        if MULLION[0] - 6 < x < MULLION[1] + 6:
            continue
        y = rnd.uniform(0, period)
        ln = rnd.uniform(16, 30)
        near = i % 3 == 0
        y = (y + k * period / 3) % period
        for yy in (y - period, y):
            a, b = max(lo, yy), min(hi, yy + ln)
            if b - a < 4:
                continue
            # streaks lean a little, as rain in a soft wind
            seg = f"M{f(x + (a - yy) * -0.2)} {f(a)}L{f(x + (b - yy) * -0.2)} {f(b)}"
            if near:
                d_near += seg
            else:
                d_far += seg
    svg.add(path(d_far, None, WHITE, 3, 0.55))
    svg.add(path(d_near, None, WHITE, 4.5, 0.8))
    # one bead on the glass slides down a little every frame
    for bx, by0 in ((60, 40), (204, 64)):
        by = by0 + k * 12
        svg.add(path(drop_d(bx, by, 12, 16), fill=WHITE, opacity=0.7))
        svg.add(line(bx, by0 - 12, bx, by - 2, WHITE, 2.5, 0.35))
    return svg


# ---------------------------------------------------------------- pickup drops


PICK = 120


def pickup(kind: int) -> Svg:
    """The drop that rises and fades where rain was collected, 120 x 120: 0 a cold drop with a
    hot drop beside it (most pickups pay both), 1 a cold drop alone (washing the dishes,
    catching the falling drop: cold rain only)."""
    svg = Svg(PICK, PICK)
    svg.add(circle(60, 62, 56, fill=svg.radial([(0, WHITE), (1, WHITE)], opacity=[0.8, 0.0])))
    if kind == 0:
        _drop(svg, 44, 60, 70, COLD)
        _drop(svg, 84, 72, 50, HOT, steam=True)
    else:
        _drop(svg, 60, 60, 84, COLD)
    svg.add(sparkle(20, 24, 10, fill=ACCENT))
    svg.add(sparkle(104, 104, 7, fill=WHITE))
    return svg


def _drop(svg, cx, cy, h, colour, steam=False) -> None:
    w = h * 0.76
    top = cy - h / 2
    svg.add(path(drop_d(cx, top, w, h), fill=svg.linear([(0, lighter(colour, 0.4)), (1, colour)]), stroke=darker(colour), sw=4))
    svg.add(highlight(cx - w * 0.2, cy + h * 0.08, w * 0.1, h * 0.15, rot=20))
    if steam:
        x0, y0 = cx + w * 0.4, top + 4
        svg.add(path(f"M{f(x0)} {f(y0)}c-6 -5 6 -10 0 -16c-3 -3 -1 -6 2 -7", None, darker(colour, 0.12), 3.5))


# ---------------------------------------------------------------- warning and talk counter


WARN_W, WARN_H = 880, 640


def warning() -> Svg:
    """The long-absence warning, 880 x 640: a card with a coral strip and a little picture of
    a sleepy clock beside an empty rain jar; the words go in the blank space below."""
    svg = Svg(WARN_W, WARN_H)
    x, y, w, h = 10, 6, 860, 610
    card(svg, x, y, w, h, strip=lighter(HOT, 0.45), strip_h=110)
    menu_ui.badge(svg, x + 80, y + 62, HOT, _i_clock)
    for dx, s in ((w - 86, 28), (w - 50, 20)):
        svg.add(path(drop_d(x + dx, y + 44 + (28 - s), s * 0.7, s), fill=WHITE, opacity=0.85))
    # the picture: a week of sleeping clock and an empty jar
    cx, cy = x + w / 2, y + 232
    svg.add(path(rrect_d(x + 60, y + 140, w - 120, 190, 24), fill=lighter(HOT, 0.85)))
    # clock asleep
    ccx = cx - 110
    svg.add(circle(ccx + 3, cy + 8, 62, fill="#000000", opacity=0.1))
    svg.add(circle(ccx, cy, 62, fill=WHITE, stroke=darker(WOOD_LIGHT, 0.1), sw=7))
    for k in range(12):
        a = math.radians(k * 30)
        svg.add(line(ccx + 46 * math.cos(a), cy + 46 * math.sin(a), ccx + 52 * math.cos(a), cy + 52 * math.sin(a), lighter(TEXT, 0.4), 3))
    for ex in (ccx - 18, ccx + 18):
        svg.add(path(f"M{f(ex - 9)} {f(cy - 4)}Q{f(ex)} {f(cy + 4)} {f(ex + 9)} {f(cy - 4)}", None, TEXT, 4))
    svg.add(ellipse(ccx, cy + 18, 6, 4, fill=lighter(TEXT, 0.3)))
    for bx in (ccx - 34, ccx + 34):
        svg.add(ellipse(bx, cy + 12, 8, 5, fill=HEART, opacity=0.5))
    zc = darker(HOOD, 0.3)
    for zx, zy, s in ((ccx + 62, cy - 66, 20), (ccx + 88, cy - 92, 14)):
        svg.add(path(f"M{f(zx - s / 2)} {f(zy - s / 2)}H{f(zx + s / 2)}L{f(zx - s / 2)} {f(zy + s / 2)}H{f(zx + s / 2)}", None, zc, 4.5))
    # the jar: empty, one lonely drop at the bottom
    jx, jb = cx + 120, cy + 70
    svg.add(shadow(jx, jb + 4, 62, 9, 0.12))
    svg.add(path(rrect_d(jx - 60, jb - 120, 120, 120, 28), fill=lighter(COLD, 0.82), stroke=darker(COLD, 0.1), sw=5))
    svg.add(path(drop_d(jx + 10, jb - 36, 20, 26), fill=COLD, stroke=darker(COLD), sw=3))
    svg.add(rect(jx - 68, jb - 134, 136, 26, 10, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4))
    svg.add(line(jx - 40, jb - 96, jx - 40, jb - 24, WHITE, 7, 0.7))
    # a ruled band for the words
    for k in range(3):
        yy = y + 410 + k * 62
        svg.add(line(x + 90, yy, x + w - 90, yy, lighter(RIM, 0.2), 3, 0.8))
    return svg


def _i_clock(cx, cy) -> list[str]:
    out = [circle(cx, cy, 34, fill=lighter(HOT, 0.7), stroke=darker(HOT, 0.25), sw=6)]
    out.append(line(cx, cy, cx, cy - 20, TEXT, 6))
    out.append(line(cx, cy, cx + 14, cy + 6, TEXT, 6))
    out.append(circle(cx, cy, 4, fill=TEXT))
    return out


def talk_counter() -> Svg:
    """Behind the talk points number, 200 x 120: a cream badge with a small speech bubble at
    its left; the number goes at x 92-184, y 22-98."""
    svg = Svg(200, 120)
    svg.add(path(rrect_d(10, 20, 180, 88, 44), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(6, 10, 180, 88, 44), fill=svg.linear([(0, WHITE), (1, CARD)]), stroke=darker(RIM, 0.2), sw=5))
    bub = "M22 34Q22 24 32 24H72Q82 24 82 34V62Q82 72 72 72H50L38 84L40 72H32Q22 72 22 62Z"
    svg.add(path(bub, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=4))
    for x in (40, 52, 64):
        svg.add(circle(x, 48, 4.5, fill=WHITE))
    svg.add(path(rrect_d(36, 16, 120, 10, 5), fill=WHITE, opacity=0.6))
    return svg


def talk_countdown() -> Svg:
    """Behind the countdown to the next talk point, 280 x 96: a pale blue pill with a little
    clock; the time goes at x 86-266, y 14-82."""
    svg = Svg(280, 96)
    svg.add(path(rrect_d(8, 14, 266, 74, 37), fill="#000000", opacity=0.12))
    svg.add(path(rrect_d(4, 6, 266, 74, 37), fill=svg.linear([(0, lighter(HOOD, 0.55)), (1, lighter(HOOD, 0.2))]), stroke=darker(HOOD, 0.25), sw=5))
    cx, cy = 44, 43
    svg.add(circle(cx, cy, 24, fill=WHITE, stroke=darker(HOOD, 0.35), sw=4))
    svg.add(line(cx, cy, cx, cy - 14, TEXT, 4))
    svg.add(line(cx, cy, cx + 10, cy + 4, TEXT, 4))
    svg.add(circle(cx, cy, 3, fill=TEXT))
    svg.add(path(drop_d(cx + 22, cy - 30, 12, 16), fill=COLD, stroke=darker(COLD), sw=2.5))
    svg.add(path(rrect_d(70, 12, 150, 10, 5), fill=WHITE, opacity=0.6))
    return svg


# ---------------------------------------------------------------- all of them


def build() -> None:
    save(balloon(HEART, "heart", -16), "balloon")
    save(balloon(mix(COLD, WHITE, 0.1), "round", 16), "balloonR")
    save(airplane(), "airplane")
    for k in range(8):
        save(falling_drop(k), f"drop/{k}")
    save(spider(), "spider")
    save(star(), "star")
    for k in range(3):
        save(rain_frame(k), f"rain/{k}")
    for k in range(2):
        save(pickup(k), f"pickup/{k}")
    save(warning(), "warning")
    save(talk_counter(), "talk_counter")
    save(talk_countdown(), "talk_countdown")


if __name__ == "__main__":
    build()
