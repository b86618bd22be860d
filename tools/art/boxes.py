"""Sealed item boxes of both rooms (200 x 200): a ribboned box with a badge that shows
what waits inside."""

import os

import style as S
from style import Svg

PIC = os.path.join(os.path.dirname(__file__), "..", "..", "content", "pictures")

RED = "#EE8080"
GRAY = "#C9CFD8"

# name -> (box colour, ribbon colour, badge icon)
BOXES = {
    "first": {
        "bed": (S.LILAC, S.CARD, "bed"),
        "cabinet": (S.MINT, S.CARD, "cabinet"),
        "book": (S.lighter(S.ACCENT, 0.2), S.CARD, "book"),
        "desk": (S.PEACH, S.CARD, "desk"),
        "ladder": (RED, S.CARD, "ladder"),
    },
    "second": {
        "seed": (S.lighter(S.CLOVER, 0.25), S.CARD, "seed"),
        "drawer": (S.PALE_WOOD, S.CARD, "drawer"),
        "gasrange": (S.COLD, S.CARD, "pot"),
        "icebox": (GRAY, S.CARD, "snow"),
        "door": (S.lighter(S.HEART, 0.25), S.CARD, "door"),
    },
}


def icon(svg, kind, cx, cy):
    """A small picture of the contents, about 50 px across, centred on (cx, cy)."""
    w = S.WOOD
    if kind == "bed":
        svg.rect(cx - 24, cy - 2, 48, 14, S.CARD, r=6, sw=2.5)
        svg.rect(cx - 26, cy - 16, 8, 34, w, r=3, sw=2.5)
        svg.rect(cx - 16, cy - 8, 14, 8, S.lighter(S.COLD, 0.3), r=4, sw=2)
        svg.rect(cx + 20, cy - 4, 7, 22, w, r=3, sw=2.5)
    elif kind == "cabinet":
        svg.rect(cx - 18, cy - 22, 36, 44, w, r=6, sw=2.5)
        svg.line(cx, cy - 18, cx, cy + 18, S.darker(w), sw=2.5)
        svg.circle(cx - 5, cy, 2.5, S.WOOD_D, stroke=None)
        svg.circle(cx + 5, cy, 2.5, S.WOOD_D, stroke=None)
    elif kind == "book":
        svg.path("M%s %s q12 -6 22 0 v34 q-10 -6 -22 0Z" % (S.n(cx - 22), S.n(cy - 16)), S.COLD, sw=2.5)
        svg.path("M%s %s q12 -6 22 0 v34 q-10 -6 -22 0Z" % (S.n(cx), S.n(cy - 16)), S.HOT, sw=2.5)
    elif kind == "desk":
        svg.rect(cx - 26, cy - 10, 52, 9, w, r=4, sw=2.5)
        svg.rect(cx - 22, cy - 2, 6, 24, w, r=3, sw=2)
        svg.rect(cx + 16, cy - 2, 6, 24, w, r=3, sw=2)
        svg.path("M%s %s l8 -14 l8 14Z" % (S.n(cx - 8), S.n(cy - 10)), S.ACCENT, sw=2)
    elif kind == "ladder":
        svg.line(cx - 12, cy - 24, cx - 12, cy + 24, S.WOOD_D, sw=5)
        svg.line(cx + 12, cy - 24, cx + 12, cy + 24, S.WOOD_D, sw=5)
        for y in (-14, 0, 14):
            svg.line(cx - 12, cy + y, cx + 12, cy + y, S.WOOD_D, sw=4)
    elif kind == "seed":
        svg.path("M%s %s l24 0 l-4 20 l-16 0Z" % (S.n(cx - 12), S.n(cy)), S.HOT, sw=2.5)
        S.leaf(svg, cx, cy, 18, -130, sw=2)
        S.leaf(svg, cx, cy, 18, -50, sw=2)
    elif kind == "drawer":
        svg.rect(cx - 26, cy - 16, 52, 34, w, r=6, sw=2.5)
        svg.line(cx - 22, cy + 1, cx + 22, cy + 1, S.darker(w), sw=2.5)
        svg.circle(cx, cy - 7, 2.5, S.WOOD_D, stroke=None)
        svg.circle(cx, cy + 10, 2.5, S.WOOD_D, stroke=None)
    elif kind == "pot":
        svg.rect(cx - 20, cy - 6, 40, 24, S.SPADE, r=8, sw=2.5)
        svg.rect(cx - 24, cy - 10, 48, 8, S.lighter(S.SPADE, 0.3), r=4, sw=2.5)
        S.steam(svg, cx - 6, cy - 14, 18, S.lighter(S.SPADE, 0.2), sw=2.5, opacity=1)
        S.steam(svg, cx + 8, cy - 14, 18, S.lighter(S.SPADE, 0.2), sw=2.5, opacity=1)
    elif kind == "snow":
        for a in (0, 60, 120):
            svg.open("rotate(%d %s %s)" % (a, S.n(cx), S.n(cy)))
            svg.line(cx, cy - 22, cx, cy + 22, S.lighter(S.COLD, 0.0), sw=4)
            svg.line(cx - 6, cy - 16, cx, cy - 10, S.COLD, sw=3)
            svg.line(cx + 6, cy - 16, cx, cy - 10, S.COLD, sw=3)
            svg.close()
    elif kind == "door":
        svg.rect(cx - 16, cy - 24, 32, 48, w, r=8, sw=2.5)
        svg.circle(cx, cy - 10, 6, S.lighter(S.COLD, 0.2), sw=2)
        svg.circle(cx + 9, cy + 6, 2.5, S.ACCENT, stroke=None)


def box(colour, ribbon, kind):
    svg = Svg(200, 200)
    svg.shadow(100, 188, 80, 9)
    svg.rect(30, 84, 140, 100, (S.lighter(colour, 0.25), colour), r=16, stroke=S.darker(colour))
    svg.rect(84, 84, 32, 100, ribbon, r=0, stroke=None)
    svg.line(84, 88, 84, 182, S.darker(ribbon, 0.9), sw=2)
    svg.line(116, 88, 116, 182, S.darker(ribbon, 0.9), sw=2)
    svg.rect(30, 84, 140, 100, None, r=16, stroke=S.darker(colour))
    # lid with the ribbon across and a bow
    svg.rect(20, 62, 160, 34, S.lighter(colour, 0.15), r=12, stroke=S.darker(colour))
    svg.rect(84, 62, 32, 34, ribbon, r=0, stroke=None)
    svg.rect(20, 62, 160, 34, None, r=12, stroke=S.darker(colour))
    svg.path("M100 60 C80 30 50 34 58 52 C62 62 84 62 100 60Z", ribbon, stroke=S.darker(colour, 0.85))
    svg.path("M100 60 C120 30 150 34 142 52 C138 62 116 62 100 60Z", ribbon, stroke=S.darker(colour, 0.85))
    svg.circle(100, 58, 9, ribbon, stroke=S.darker(colour, 0.85))
    # a badge with what is inside
    svg.circle(100, 136, 32, S.CARD, stroke=S.darker(colour), sw=3)
    icon(svg, kind, 100, 136)
    return svg


def build():
    for room, boxes in BOXES.items():
        for name, (colour, ribbon, kind) in boxes.items():
            box(colour, ribbon, kind).write(os.path.join(PIC, "rooms", room, "box", name + ".svg"))


if __name__ == "__main__":
    build()
