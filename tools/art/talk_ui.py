"""Talk pictures: the speech balloons, answer buttons, talk and item buttons, the farewell
balloons (awake and asleep) and the level-up toast.

    python3 tools/art/talk_ui.py      -> content/pictures/talk/*.svg
"""

from __future__ import annotations

import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, HEART, HOOD, HOT, NIGHT, RIM, SPADE, TEXT, WHITE, WOOD_DARK, WOOD_LIGHT,
    Svg, circle, close_cross, darker, drop_d, ellipse, f, g, heart_d, lighter, line, mix, path, pill, rect,
    round_button, rrect_d, shadow, sparkle, star_d,
)

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "talk")
BALLOON_EDGE = mix(RIM, TEXT, 0.18)


def balloon_d(x, y, w, h, r, tail_x, tail_w, tail_len, lean=0.0) -> str:
    """A rounded balloon with a soft tail hanging from its bottom edge at tail_x."""
    b = y + h
    tl, tr = tail_x - tail_w / 2, tail_x + tail_w / 2
    tip_x, tip_y = tail_x + lean, b + tail_len
    return (
        f"M{f(x + r)} {f(y)}H{f(x + w - r)}A{f(r)} {f(r)} 0 0 1 {f(x + w)} {f(y + r)}"
        f"V{f(b - r)}A{f(r)} {f(r)} 0 0 1 {f(x + w - r)} {f(b)}"
        f"H{f(tr)}"
        f"C{f(tr - tail_w * 0.2)} {f(b + tail_len * 0.08)} {f(tip_x + tail_w * 0.1)} {f(tip_y - tail_len * 0.4)} {f(tip_x)} {f(tip_y)}"
        f"C{f(tip_x - tail_w * 0.06)} {f(tip_y - tail_len * 0.5)} {f(tl + tail_w * 0.05)} {f(b + tail_len * 0.12)} {f(tl - tail_w * 0.22)} {f(b)}"
        f"H{f(x + r)}A{f(r)} {f(r)} 0 0 1 {f(x)} {f(b - r)}V{f(y + r)}A{f(r)} {f(r)} 0 0 1 {f(x + r)} {f(y)}Z"
    )


def speech_balloon(w: int, h: int, tail_at: float, lean: float, name: str) -> None:
    """A balloon body w x h with its tail; the canvas adds room for the tail and the shadow."""
    pad, tail = 16, 70
    svg = Svg(w + 2 * pad, h + tail + 2 * pad)
    x, y = pad, pad
    tx = x + w * tail_at
    d = balloon_d(x, y, w, h, 90, tx, 116, tail, lean)
    svg.add(g(path(d, fill="#000000"), transform="translate(4 10)", opacity=0.12))
    svg.add(path(d, fill=svg.linear([(0, WHITE), (1, CARD)]), stroke=BALLOON_EDGE, sw=6))
    # a soft shine along the top edge
    svg.add(path(f"M{x + 96} {y + 22}H{x + w * 0.42}", None, WHITE, 10, opacity=0.9))
    # three little rain dots in the upper right corner, the game's quiet signature
    for i, (dx, dy, s) in enumerate([(w - 118, 30, 22), (w - 86, 22, 16), (w - 88, 52, 12)]):
        svg.add(path(drop_d(x + dx, y + dy, s * 0.7, s), fill=lighter(COLD, 0.35), opacity=0.9))
    svg.save(os.path.join(OUT, f"{name}.svg"))


def balloon_close() -> None:
    svg = Svg(96, 96)
    round_button(svg, 48, 46, 38, fill=CARD, rim=BALLOON_EDGE)
    svg.add(close_cross(48, 46, 26, colour=darker(RIM, 0.45), sw=8))
    svg.save(os.path.join(OUT, "balloon_close.svg"))


def cursor() -> None:
    """The little 'more' marker: a soft rounded triangle pointing down."""
    svg = Svg(64, 56)
    d = "M10 12Q32 4 54 12Q58 14 55 19L36 46Q32 51 28 46L9 19Q6 14 10 12Z"
    svg.add(g(path(d, fill="#000000"), transform="translate(2 5)", opacity=0.12))
    svg.add(path(d, fill=ACCENT, stroke=darker(ACCENT), sw=4))
    svg.add(ellipse(24, 17, 8, 3.5, fill=WHITE, opacity=0.8))
    svg.save(os.path.join(OUT, "cursor.svg"))


def answer(n: int, colour: str) -> None:
    """An answer pill wide enough for a 12-character label, a small bubble mark at its left end."""
    w, h = 480, 124
    svg = Svg(w + 16, h + 22)
    fill = lighter(colour, 0.55)
    pill(svg, 8, 6, w, h, fill=fill, rim=darker(colour, 0.1))
    cx, cy = 8 + 62, 6 + h / 2
    svg.add(circle(cx, cy, 26, fill=WHITE, stroke=darker(colour, 0.1), sw=4))
    svg.add(path(f"M{cx - 10} {cy + 20}L{cx - 18} {cy + 32}L{cx + 2} {cy + 24}Z", fill=WHITE, stroke=darker(colour, 0.1), sw=4))
    svg.add(circle(cx, cy, 22, fill=WHITE))
    for i in range(n):
        ox = (i - (n - 1) / 2) * 16
        svg.add(circle(cx + ox, cy, 5.5, fill=darker(colour, 0.2)))
    svg.save(os.path.join(OUT, f"answer_{n}.svg"))


def talk_button() -> None:
    svg = Svg(200, 200)
    draw_talk_button(svg)
    svg.save(os.path.join(OUT, "talk_button.svg"))


def draw_talk_button(svg) -> None:
    """The big talk button (200 x 200): a sunny round button holding a speech bubble with three dots."""
    round_button(svg, 100, 96, 86, fill=ACCENT)
    bub = "M52 62Q52 44 70 44H130Q148 44 148 62V104Q148 122 130 122H96L74 144L78 122H70Q52 122 52 104Z"
    svg.add(path(bub, fill=WHITE, stroke=darker(ACCENT, 0.3), sw=5))
    for x in (78, 100, 122):
        svg.add(circle(x, 83, 8, fill=darker(ACCENT, 0.45)))
    svg.add(path(heart_d(140, 42, 30), fill=HEART, stroke=darker(HEART), sw=3.5))
    svg.add(ellipse(133, 36, 3.5, 5, fill=WHITE, transform="rotate(40 133 36)"))


# ---------------------------------------------------------------- item buttons


def _item_base(svg: Svg, tint: str) -> None:
    round_button(svg, 80, 76, 66, fill=lighter(tint, 0.72), rim=darker(tint, 0.12))


def icon_books(cx, cy, s=1.0) -> list[str]:
    out = []
    books = [(-34, 34, 64, "#F2A3A3"), (-12, 26, 72, lighter(COLD, 0.1)), (10, 24, 58, CLOVER), (30, 22, 68, ACCENT)]
    base = cy + 36 * s
    out.append(rect(cx - 50 * s, base, 100 * s, 10 * s, 4, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=3.5))
    for x, w, h, c in books:
        out.append(rect(cx + x * s - w * s / 2 + 10 * s, base - h * s, (w - 6) * s, h * s, 5, fill=c, stroke=darker(c), sw=3.5))
        out.append(line(cx + x * s + 10 * s - 6 * s, base - h * s + 12 * s, cx + x * s + 10 * s + 4 * s, base - h * s + 12 * s, WHITE, 3.5, 0.8))
    return out


def icon_wall(cx, cy) -> list[str]:
    """A wallpaper roll, partly unrolled, with a little drop pattern."""
    out = []
    sheet = f"M{cx - 22} {cy - 36}H{cx + 40}V{cy + 46}Q{cx + 30} {cy + 40} {cx + 22} {cy + 46}Q{cx + 12} {cy + 52} {cx + 4} {cy + 46}H{cx - 22}Z"
    out.append(path(sheet, fill="#FFE9F0", stroke=darker("#FFE9F0", 0.3), sw=4))
    for i, (dx, dy) in enumerate([(0, -20), (24, -6), (2, 12), (26, 28)]):
        out.append(path(drop_d(cx + dx, cy + dy - 8, 11, 15), fill=HEART if i % 2 else COLD, opacity=0.85))
    out.append(rect(cx - 48, cy - 44, 30, 96, 14, fill=lighter(HEART, 0.3), stroke=darker(HEART), sw=4))
    out.append(ellipse(cx - 33, cy - 38, 15, 7, fill=lighter(HEART, 0.55), stroke=darker(HEART), sw=3.5))
    out.append(line(cx - 40, cy - 20, cx - 40, cy + 36, WHITE, 4, 0.7))
    return out


def icon_light(cx, cy) -> list[str]:
    """A glowing light bulb."""
    out = [circle(cx, cy - 10, 54, fill=lighter(ACCENT, 0.55), opacity=0.6)]
    bulb = (
        f"M{cx - 16} {cy + 18}C{cx - 18} {cy + 4} {cx - 38} {cy - 8} {cx - 38} {cy - 30}"
        f"C{cx - 38} {cy - 52} {cx - 20} {cy - 66} {cx} {cy - 66}C{cx + 20} {cy - 66} {cx + 38} {cy - 52} {cx + 38} {cy - 30}"
        f"C{cx + 38} {cy - 8} {cx + 18} {cy + 4} {cx + 16} {cy + 18}Z"
    )
    out.append(path(bulb, fill=ACCENT, stroke=darker(ACCENT), sw=4.5))
    out.append(path(f"M{cx - 10} {cy + 8}L{cx - 6} {cy - 22}L{cx} {cy - 12}L{cx + 6} {cy - 22}L{cx + 10} {cy + 8}", None, darker(ACCENT, 0.2), 3.5))
    out.append(path(f"M{cx - 24} {cy - 30}Q{cx - 22} {cy - 48} {cx - 6} {cy - 54}", None, WHITE, 6, 0.85))
    out.append(rect(cx - 18, cy + 16, 36, 22, 6, fill=lighter(HOOD, 0.3), stroke=darker(HOOD, 0.35), sw=4))
    out.append(line(cx - 16, cy + 27, cx + 16, cy + 27, darker(HOOD, 0.35), 3))
    out.append(path(f"M{cx - 8} {cy + 40}Q{cx} {cy + 48} {cx + 8} {cy + 40}", fill=darker(HOOD, 0.35)))
    for a in (-160, -125, -55, -20):
        ar = math.radians(a)
        out.append(line(cx + 46 * math.cos(ar), cy - 30 + 46 * math.sin(ar), cx + 54 * math.cos(ar), cy - 30 + 54 * math.sin(ar), darker(ACCENT, 0.12), 5))
    return out


def icon_window(cx, cy) -> list[str]:
    """A small window with a blue sky and a falling drop."""
    out = [rect(cx - 42, cy - 46, 84, 88, 12, fill=WOOD_LIGHT, stroke=darker(WOOD_LIGHT), sw=4)]
    out.append(rect(cx - 32, cy - 36, 64, 68, 7, fill=lighter(COLD, 0.35), stroke=darker(WOOD_LIGHT), sw=3))
    out.append(line(cx, cy - 36, cx, cy + 32, darker(WOOD_LIGHT, 0.05), 5))
    out.append(line(cx - 32, cy - 2, cx + 32, cy - 2, darker(WOOD_LIGHT, 0.05), 5))
    out.append(path(drop_d(cx - 16, cy - 30, 12, 17), fill=COLD, stroke=darker(COLD), sw=2.5))
    out.append(path(drop_d(cx + 15, cy + 4, 12, 17), fill=COLD, stroke=darker(COLD), sw=2.5))
    out.append(rect(cx - 50, cy + 40, 100, 10, 5, fill=WOOD_DARK, stroke=darker(WOOD_DARK), sw=3))
    return out


def icon_seed(cx, cy) -> list[str]:
    """A sprout in a little pot."""
    out = []
    pot = f"M{cx - 32} {cy + 8}H{cx + 32}L{cx + 24} {cy + 50}Q{cx + 22} {cy + 54} {cx + 18} {cy + 54}H{cx - 18}Q{cx - 22} {cy + 54} {cx - 24} {cy + 50}Z"
    out.append(path(f"M{cx} {cy + 8}C{cx - 2} {cy - 12} {cx + 2} {cy - 24} {cx} {cy - 30}", None, darker(CLOVER), 5))
    leaf_l = f"M{cx} {cy - 20}C{cx - 10} {cy - 44} {cx - 40} {cy - 44} {cx - 44} {cy - 30}C{cx - 34} {cy - 16} {cx - 12} {cy - 12} {cx} {cy - 20}Z"
    leaf_r = f"M{cx} {cy - 30}C{cx + 8} {cy - 56} {cx + 40} {cy - 58} {cx + 46} {cy - 44}C{cx + 36} {cy - 28} {cx + 12} {cy - 22} {cx} {cy - 30}Z"
    out.append(path(leaf_l, fill=CLOVER, stroke=darker(CLOVER), sw=4))
    out.append(path(leaf_r, fill=lighter(CLOVER, 0.15), stroke=darker(CLOVER), sw=4))
    out.append(path(pot, fill=HOT, stroke=darker(HOT), sw=4))
    out.append(rect(cx - 36, cy + 2, 72, 14, 6, fill=lighter(HOT, 0.2), stroke=darker(HOT), sw=4))
    out.append(line(cx - 14, cy + 26, cx - 16, cy + 42, WHITE, 4, 0.7))
    return out


def icon_gift(cx, cy) -> list[str]:
    """A small present with a heart: the item that makes talks count double."""
    out = [rect(cx - 40, cy - 8, 80, 58, 10, fill=lighter(HEART, 0.35), stroke=darker(HEART), sw=4)]
    out.append(rect(cx - 46, cy - 24, 92, 22, 8, fill=lighter(HEART, 0.15), stroke=darker(HEART), sw=4))
    out.append(rect(cx - 8, cy - 24, 16, 74, 3, fill=ACCENT, stroke=darker(ACCENT), sw=3))
    bow = f"M{cx} {cy - 24}C{cx - 10} {cy - 48} {cx - 40} {cy - 44} {cx - 28} {cy - 26}Z M{cx} {cy - 24}C{cx + 10} {cy - 48} {cx + 40} {cy - 44} {cx + 28} {cy - 26}Z"
    out.append(path(bow, fill=ACCENT, stroke=darker(ACCENT), sw=3.5))
    out.append(sparkle(cx + 44, cy - 44, 12, fill=ACCENT))
    out.append(path(heart_d(cx + 22, cy + 24, 20), fill=WHITE, opacity=0.9))
    return out


ITEMS = {
    "book": (COLD, lambda: icon_books(80, 70)),
    "wall": (HEART, lambda: icon_wall(82, 76)),
    "light": (ACCENT, lambda: icon_light(80, 86)),
    "window": (COLD, lambda: icon_window(80, 76)),
    "seed": (CLOVER, lambda: icon_seed(80, 76)),
    "gift": (HEART, lambda: icon_gift(78, 80)),
}


def draw_item_button(svg, name: str) -> None:
    """An item button (160 x 160)."""
    tint, icon = ITEMS[name]
    _item_base(svg, tint)
    for e in icon():
        svg.add(e)


def item_button(name: str) -> None:
    svg = Svg(160, 160)
    draw_item_button(svg, name)
    svg.save(os.path.join(OUT, f"item_{name}.svg"))


# ---------------------------------------------------------------- farewell and toast


def farewell_awake() -> None:
    """The goodbye balloon while awake: a speech balloon with a small waving-hand mark."""
    w, h, pad, tail = 780, 230, 16, 50
    svg = Svg(w + 2 * pad, h + tail + 2 * pad)
    x, y = pad, pad
    d = balloon_d(x, y, w, h, 60, x + w * 0.5, 80, tail, 0)
    svg.add(g(path(d, fill="#000000"), transform="translate(4 10)", opacity=0.12))
    svg.add(path(d, fill=svg.linear([(0, WHITE), (1, lighter(HOOD, 0.6))]), stroke=mix(HOOD, TEXT, 0.25), sw=6))
    svg.add(path(f"M{x + 66} {y + 22}H{x + w * 0.4}", None, WHITE, 10, opacity=0.9))
    # the rain-drop signature, and a small heart: a fond goodbye
    for dx, dy, sz in [(w - 118, 30, 22), (w - 86, 22, 16), (w - 88, 52, 12)]:
        svg.add(path(drop_d(x + dx, y + dy, sz * 0.7, sz), fill=lighter(COLD, 0.2), opacity=0.9))
    svg.add(path(heart_d(x + w - 150, y + 44, 24), fill=lighter(HEART, 0.2), opacity=0.9))
    svg.save(os.path.join(OUT, "farewell_awake.svg"))


def farewell_asleep() -> None:
    """The goodbye balloon while the character sleeps: a hushed night-blue thought cloud."""
    w, h = 780, 230
    svg = Svg(w + 32, h + 96)
    x, y = 16, 16
    fill = mix(WHITE, HOOD, 0.45)
    edge = mix(NIGHT, HOOD, 0.45)
    # a cloud: a rounded body with soft bumps along the top and bottom
    body = rrect_d(x + 40, y + 40, w - 80, h - 80, 40)
    bumps = [(x + 62 + i * (w - 124) / 7, y + 52 + (8 if i % 2 else 0), 50 if i % 2 else 56) for i in range(8)]
    bumps += [(x + 84 + i * (w - 168) / 6, y + h - 50 - (6 if i % 2 else 0), 44 if i % 2 else 50) for i in range(7)]
    bumps += [(x + 58, y + h / 2, 62), (x + w - 58, y + h / 2, 62)]

    def cloud(fill_: str, grow: float = 0.0, opacity: float = 1.0, dx: float = 0, dy: float = 0) -> str:
        parts = [path(body, fill=fill_, stroke=fill_ if grow else None, sw=grow * 2)]
        parts += [circle(cx, cy, r + grow, fill=fill_) for cx, cy, r in bumps]
        return g(parts, transform=f"translate({dx} {dy})" if dx or dy else "", opacity=opacity)

    svg.add(cloud("#000000", 6, 0.12, 4, 10))
    svg.add(cloud(edge, 6))
    svg.add(cloud(fill))
    # thought bubbles trailing down toward the sleeper
    for cx, cy, r in [(x + w * 0.46, y + h + 14, 17), (x + w * 0.42, y + h + 46, 11), (x + w * 0.4, y + h + 68, 7)]:
        svg.add(circle(cx, cy, r, fill=fill, stroke=edge, sw=5))
    # a sleepy moon and two stars
    mx, my = x + w - 84, y + 70
    moon = f"M{mx + 8} {my - 30}A32 32 0 1 0 {mx + 30} {my + 18}A26 26 0 1 1 {mx + 8} {my - 30}Z"
    svg.add(path(moon, fill=ACCENT, stroke=darker(ACCENT), sw=4))
    svg.add(path(star_d(mx - 52, my - 26, 11, 5, 0.45), fill=lighter(ACCENT, 0.3)))
    svg.add(path(star_d(x + 70, y + 58, 8, 5, 0.45), fill=lighter(ACCENT, 0.3)))
    svg.save(os.path.join(OUT, "farewell_asleep.svg"))


def levelup_toast() -> None:
    """The level-up toast: a warm pill with a heart badge and an up arrow; the words are drawn by the game."""
    w, h = 760, 170
    svg = Svg(w + 24, h + 30)
    x, y = 12, 8
    svg.add(path(rrect_d(x + 4, y + 12, w, h, h / 2), fill="#000000", opacity=0.14))
    svg.add(path(rrect_d(x, y, w, h, h / 2), fill=svg.linear([(0, lighter(HEART, 0.82)), (1, lighter(HEART, 0.62))]), stroke=darker(HEART, 0.12), sw=6))
    svg.add(path(rrect_d(x + 90, y + 16, w - 180, 22, 11), fill=WHITE, opacity=0.5))
    cx, cy = x + h / 2 + 4, y + h / 2
    svg.add(circle(cx, cy, 62, fill=WHITE, stroke=darker(HEART, 0.12), sw=5))
    svg.add(path(heart_d(cx, cy + 4, 86), fill=HEART, stroke=darker(HEART), sw=4.5))
    svg.add(ellipse(cx - 20, cy - 12, 6, 9, fill=WHITE, opacity=0.9, transform=f"rotate(40 {cx - 20} {cy - 12})"))
    # up arrow on the heart
    svg.add(path(f"M{cx} {cy - 22}L{cx + 18} {cy}H{cx + 8}V{cy + 18}H{cx - 8}V{cy}H{cx - 18}Z", fill=WHITE, opacity=0.95))
    for sx, sy, r in [(x + w - 60, y + 40, 16), (x + w - 34, y + 90, 10), (x + w - 80, y + 128, 12)]:
        svg.add(path(star_d(sx, sy, r, 4, 0.32), fill=ACCENT, stroke=darker(ACCENT, 0.2), sw=2.5))
    svg.save(os.path.join(OUT, "levelup_toast.svg"))


def main() -> None:
    os.makedirs(OUT, exist_ok=True)
    for old in os.listdir(OUT):
        if old.endswith(".svg"):
            os.remove(os.path.join(OUT, old))
    speech_balloon(900, 300, 0.5, 0, "balloon")
    speech_balloon(900, 300, 0.26, -18, "balloon_side")
    speech_balloon(900, 220, 0.5, 0, "balloon_small")
    speech_balloon(900, 220, 0.26, -18, "balloon_small_side")
    balloon_close()
    cursor()
    answer(1, COLD)
    answer(2, HOT)
    talk_button()
    for name in ITEMS:
        item_button(name)
    farewell_awake()
    farewell_asleep()
    levelup_toast()


if __name__ == "__main__":
    main()
