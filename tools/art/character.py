"""The character: a plump cream drop in a pale blue hood, drawn facing the viewer.

Writes content/pictures/character/<state>/<n>.svg, one folder per animation state, frames in
playing order. The game mirrors the picture itself when the character turns away.

    python3 tools/art/character.py
"""

from __future__ import annotations

import os
import sys
from dataclasses import dataclass, replace

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (  # noqa: E402
    ACCENT, BLUSH, BODY, EYE, HEART, HOOD, WHITE, Svg, circle, darker, drop_d, ellipse, f, g, heart_d,
    lighter, mix, path, shadow, star_d,
)

W, H = 260, 280
CX = 130
ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "character")


@dataclass(frozen=True)
class Look:
    blush: float = 0.4          # 0 faint .. 1 bright
    eyes: str = "dot"           # dot, shine, closed (blink), sleep, happy
    eye_drop: float = 0.0       # px the eyes sit lower (shy, looking down)
    mouth: str = "smile"        # none, flat, smile, open, wide_smile (still small)
    arms: tuple[float, float] = (62, 62)   # left, right arm angle: 70 hangs down, 10 reaches out, -45 raised
    sparkles: int = 0
    heart: bool = False
    glow: float = 0.0
    zs: int = 0                 # sleeping z marks
    wave_lines: bool = False


def _arm(angle: float, mirrored: bool) -> str:
    """A tiny oval arm at the right side of the body, turned by angle (degrees, clockwise from
    pointing straight out: 70 hangs down, 0 reaches out, -60 is raised high)."""
    edge = darker(BODY, 0.3)
    reach = 20 if angle > 0 else 28
    nub = ellipse(reach, 0, 21, 13.5, fill=BODY, stroke=edge, sw=4)
    arm = g(nub, transform=f"translate(210 208) rotate({f(angle)})")
    return g(arm, transform=f"translate({W} 0) scale(-1 1)") if mirrored else arm


def _zs(n: int) -> list[str]:
    out = []
    colour = darker(HOOD, 0.25)
    spots = [(214, 64, 18), (236, 34, 13)]
    for i in range(n):
        x, y, s = spots[i]
        d = f"M{f(x - s / 2)} {f(y - s / 2)}H{f(x + s / 2)}L{f(x - s / 2)} {f(y + s / 2)}H{f(x + s / 2)}"
        out.append(path(d, None, colour, 4.5 if i == 0 else 4))
    return out


def character(look: Look, svg: dict[str, str]) -> list[str]:
    """The character's shapes on a 260 x 280 canvas, feet at the bottom. svg holds the paints
    made by gradients() for the picture it goes into."""
    out: list[str] = []
    if look.glow > 0:
        out.append(ellipse(CX, 160, 126, 126, fill=svg["glow"], opacity=look.glow))
    out.append(shadow(CX, 268, 88, 9))
    # feet peek out under the body
    edge = darker(BODY, 0.3)
    for x in (104, 156):
        out.append(ellipse(x, 258, 20, 11, fill=BODY, stroke=edge, sw=4))
    # body: a plump drop
    out.append(path(drop_d(CX, 16, 200, 246), fill=svg["body"], stroke=edge, sw=4))
    # belly light
    out.append(ellipse(CX, 220, 58, 30, fill=WHITE, opacity=0.45))
    # hood over the head, framing the face, with its little point on top
    hood = (
        "M27 172"
        "C24 108 106 56 126 16"
        "Q131 6 140 4"
        "Q136 12 137 22"
        "C160 64 236 110 233 172"
        "Q232 186 218 186"
        "C208 186 202 180 200 170"
        "C194 122 166 98 130 98"
        "C94 98 66 122 60 170"
        "C58 180 52 186 42 186"
        "Q28 186 27 172Z"
    )
    out.append(path(hood, fill=svg["hood"], stroke=darker(HOOD, 0.3), sw=4))
    # inner rim of the hood: a soft band that gives it thickness
    out.append(path("M67 166C72 126 98 108 130 108C162 108 188 126 193 166", None, darker(HOOD, 0.1), 5, opacity=0.5))
    # shine on the hood
    out.append(path("M58 120C66 92 88 66 108 46", None, WHITE, 9, opacity=0.55))
    # tiny arms at the sides
    out.append(_arm(look.arms[0], mirrored=True))
    out.append(_arm(look.arms[1], mirrored=False))
    # face
    ey = 152 + look.eye_drop
    blush = mix("#F7B8C6", BLUSH, min(1.0, look.blush))
    for x in (84, 176):
        out.append(ellipse(x, ey + 22, 15, 8.5, fill=blush, opacity=0.35 + 0.6 * look.blush))
    if look.blush >= 0.8:
        for x in (84, 176):
            out.append(path(f"M{x - 6} {f(ey + 19)}l3 6M{x + 1} {f(ey + 19)}l3 6", None, WHITE, 2.5, opacity=0.8))
    for x in (104, 156):
        out.extend(_eye(x, ey, look.eyes))
    out.extend(_mouth(CX, ey + 20, look.mouth))
    # warmth
    spots = [(40, 64, 15), (224, 96, 11), (30, 128, 9)]
    for i in range(look.sparkles):
        x, y, r = spots[i]
        out.append(path(star_d(x, y, r, 4, 0.32), fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=2.5))
        out.append(circle(x, y, r * 0.22, fill=WHITE))
    if look.heart:
        out.append(path(heart_d(212, 40, 30), fill=HEART, stroke=darker(HEART), sw=3))
        out.append(ellipse(205, 34, 3.5, 5, fill=WHITE, opacity=0.9, transform="rotate(40 205 34)"))
    if look.wave_lines:
        edge = darker(HOOD, 0.2)
        out.append(path("M236 118Q250 128 250 144M222 104Q236 100 246 108", None, edge, 4, opacity=0.8))
    out.extend(_zs(look.zs))
    return out


def _eye(x: float, y: float, kind: str) -> list[str]:
    ink = EYE
    if kind == "closed":
        return [path(f"M{f(x - 9)} {f(y + 1)}Q{f(x)} {f(y + 5)} {f(x + 9)} {f(y + 1)}", None, ink, 4.5)]
    if kind == "sleep":
        return [path(f"M{f(x - 10)} {f(y)}Q{f(x)} {f(y + 8)} {f(x + 10)} {f(y)}", None, ink, 4.5)]
    if kind == "happy":
        return [path(f"M{f(x - 9)} {f(y + 3)}Q{f(x)} {f(y - 8)} {f(x + 9)} {f(y + 3)}", None, ink, 4.5)]
    r = 8.5 if kind == "dot" else 9.5
    out = [ellipse(x, y, r, r * 1.1, fill=ink)]
    if kind == "shine":
        out.append(circle(x + 3, y - 4, 3.4, fill=WHITE))
        out.append(circle(x - 3.5, y + 3.5, 1.8, fill=WHITE))
    elif kind == "dot":
        out.append(circle(x + 2.6, y - 3.4, 2.6, fill=WHITE))
    return out


def _mouth(x: float, y: float, kind: str) -> list[str]:
    ink = darker(EYE, 0.0)
    if kind == "none":
        return []
    if kind == "flat":
        return [path(f"M{f(x - 4)} {f(y)}Q{f(x)} {f(y + 2)} {f(x + 4)} {f(y)}", None, ink, 3.5)]
    if kind == "smile":
        return [path(f"M{f(x - 7)} {f(y - 1)}Q{f(x)} {f(y + 6)} {f(x + 7)} {f(y - 1)}", None, ink, 3.5)]
    if kind == "wide_smile":
        return [path(f"M{f(x - 9)} {f(y - 2)}Q{f(x)} {f(y + 8)} {f(x + 9)} {f(y - 2)}", None, ink, 3.8)]
    # open: a small rounded mouth, still no wider than a curve
    d = f"M{f(x - 7)} {f(y - 1)}Q{f(x)} {f(y + 1)} {f(x + 7)} {f(y - 1)}Q{f(x + 5)} {f(y + 10)} {f(x)} {f(y + 10)}Q{f(x - 5)} {f(y + 10)} {f(x - 7)} {f(y - 1)}Z"
    return [path(d, fill=mix(ink, HEART, 0.35), stroke=ink, sw=3)]


def gradients(svg: Svg) -> dict[str, str]:
    """The character's paints, defined once in the picture that draws it."""
    return {
        "body": svg.radial([(0, WHITE), (0.55, BODY), (1, mix(BODY, "#F1DDC4", 0.8))], cx=0.42, cy=0.6, r=0.62),
        "hood": svg.linear([(0, lighter(HOOD, 0.35)), (1, HOOD)], 0, 0, 0.3, 1),
        "glow": svg.radial([(0, lighter(ACCENT, 0.5)), (1, lighter(ACCENT, 0.7))], opacity=[0.9, 0.0]),
    }


def place(svg: Svg, look: Look, cx: float, bottom: float, height: float, flip: bool = False) -> str:
    """The character drawn into another picture: centred on cx, feet at bottom, height tall."""
    k = height / H
    mirror = f" translate({W} 0) scale(-1 1)" if flip else ""
    return g(character(look, gradients(svg)), transform=f"translate({f(cx - CX * k)} {f(bottom - H * k)}) scale({f(k)}){mirror}")


def picture(look: Look) -> Svg:
    svg = Svg(W, H)
    for e in character(look, gradients(svg)):
        svg.add(e)
    return svg


# ---------------------------------------------------------------- the states

# Idle looks by love level: shy and small at first, open and glowing at the top.
IDLE: dict[str, Look] = {
    "char_12": Look(blush=0.15, eyes="dot", eye_drop=5, mouth="flat", arms=(72, 72)),
    "char_34": Look(blush=0.3, eyes="dot", eye_drop=3, mouth="smile", arms=(66, 66)),
    "char_56": Look(blush=0.45, eyes="dot", mouth="smile", arms=(52, 52)),
    "char_78": Look(blush=0.6, eyes="shine", mouth="smile", arms=(38, 38)),
    "char_101": Look(blush=0.72, eyes="shine", mouth="smile", arms=(26, 26), sparkles=1),
    "123": Look(blush=0.86, eyes="shine", mouth="wide_smile", arms=(10, 10), sparkles=2),
    "144": Look(blush=1.0, eyes="happy", mouth="wide_smile", arms=(-38, -38), sparkles=3, heart=True, glow=0.8),
}

TALK_PLAIN = Look(blush=0.5, eyes="shine", mouth="smile", arms=(50, 40))
TALK_TOP = replace(IDLE["144"], eyes="shine", arms=(-10, -30))

STATES: dict[str, list[Look]] = {}
for name, look in IDLE.items():
    # frame 0 open eyes, frame 1 a blink (the blink of the happy top look stays closed-happy)
    blink = replace(look, eyes="closed") if look.eyes != "happy" else replace(look, eyes="closed")
    STATES[name] = [look, blink]
STATES["talk1"] = [TALK_PLAIN, replace(TALK_PLAIN, mouth="open", arms=(44, 34))]
STATES["talk2"] = [TALK_TOP, replace(TALK_TOP, mouth="open", arms=(-16, -40))]
_bye = Look(blush=0.7, eyes="happy", mouth="wide_smile", arms=(60, -40), wave_lines=False)
STATES["bye"] = [
    replace(_bye, arms=(60, -50)),
    replace(_bye, arms=(60, -82), wave_lines=True),
    replace(_bye, arms=(60, -24)),
]
_sleep = Look(blush=0.35, eyes="sleep", mouth="flat", arms=(74, 74))
STATES["sleep"] = [replace(_sleep, zs=1), replace(_sleep, zs=2)]


def main() -> None:
    for state, frames in STATES.items():
        folder = os.path.join(ROOT, state)
        if os.path.isdir(folder):
            for old in os.listdir(folder):
                if old.endswith(".svg"):
                    os.remove(os.path.join(folder, old))
        for i, look in enumerate(frames):
            picture(look).save(os.path.join(folder, f"{i}.svg"))


if __name__ == "__main__":
    main()
