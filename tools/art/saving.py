"""Pictures of the save notice: the card that says a save could not be made (and that saving
works again), and the wide pills of the question asked when the player leaves with progress
unsaved. The question's card is the home menu's menu/window_small.

    python3 tools/art/saving.py      -> content/pictures/saving/*.svg
"""

from __future__ import annotations

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from artkit import (  # noqa: E402
    ACCENT, CARD, CLOVER, COLD, RIM, WHITE, Svg, circle, close_cross, darker, drop_d, ellipse, lighter, path, pill,
    rrect_d,
)

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures", "saving")


def save(svg: Svg, name: str) -> None:
    svg.save(os.path.join(OUT, f"{name}.svg"))


def notice(name: str, fine: bool) -> None:
    """The card, 960 x 250: a drop in its pale circle at the left, with a small amber mark while
    saves are refused or a green tick once they work again; the game writes the words right of it."""
    w, h = 960, 250
    svg = Svg(w + 20, h + 30)
    x, y = 10, 6
    svg.add(path(rrect_d(x + 4, y + 14, w, h, 40), fill="#000000", opacity=0.16))
    svg.add(path(rrect_d(x, y, w, h, 40), fill=CARD, stroke=RIM, sw=6))
    svg.add(path(rrect_d(x + 60, y + 14, w - 120, 16, 8), fill=WHITE, opacity=0.8))
    cx, cy = x + 105, y + h / 2
    svg.add(circle(cx, cy, 70, fill=lighter(COLD, 0.6)))
    svg.add(path(drop_d(cx, cy - 46, 64, 90), fill=COLD, stroke=darker(COLD), sw=5))
    svg.add(ellipse(cx - 12, cy + 10, 6, 13, fill=WHITE, opacity=0.9, transform=f"rotate(20 {cx - 12} {cy + 10})"))
    bx, by = cx + 46, cy + 44
    if fine:
        svg.add(circle(bx, by, 28, fill=lighter(CLOVER, 0.1), stroke=darker(CLOVER, 0.3), sw=4))
        svg.add(path(f"M{bx - 13} {by}L{bx - 3} {by + 10}L{bx + 14} {by - 10}", None, WHITE, 7))
    else:
        svg.add(circle(bx, by, 28, fill=ACCENT, stroke=darker(ACCENT, 0.3), sw=4))
        svg.add(path(f"M{bx} {by - 14}V{by + 3}", None, darker(ACCENT, 0.6), 7))
        svg.add(circle(bx, by + 13, 4, fill=darker(ACCENT, 0.6)))
    save(svg, name)


def pills() -> None:
    """Stay (a sunny pill, label centred) and leave (a pale pill with a cross; label box x 100–460)."""
    h = 124
    svg = Svg(300 + 16, h + 22)
    pill(svg, 8, 6, 300, h, fill=ACCENT)
    save(svg, "pill_stay")
    w = 480
    svg = Svg(w + 16, h + 22)
    pill(svg, 8, 6, w, h, fill=lighter(RIM, 0.2))
    cx, cy = 8 + 60, 6 + h / 2
    svg.add(circle(cx, cy, 32, fill=WHITE, opacity=0.85))
    svg.add(close_cross(cx, cy, 24, darker(RIM, 0.5), 8))
    save(svg, "pill_leave")


def main() -> None:
    os.makedirs(OUT, exist_ok=True)
    for fn in os.listdir(OUT):
        if fn.endswith(".svg"):
            os.remove(os.path.join(OUT, fn))
    notice("notice", fine=False)
    notice("notice_fine", fine=True)
    pills()


if __name__ == "__main__":
    main()
