"""Shared look for the room pictures: palette, outlines, shadows and a tiny SVG writer.

Every picture is flat shapes with at most one soft gradient per shape, rounded corners,
outlines one shade darker than their fill and a soft shadow under furniture.
"""

import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

# The game's palette lives in artkit; outlines are derived with darker().
from artkit import (  # noqa: E402
    ACCENT, BODY, CARD, CLOVER, COLD, DIAMOND, HEART, HOOD, HOT, NIGHT, RIM, SPADE, TEXT, WALL1,
    WALL2, WOOD_DARK as WOOD_D, WOOD_LIGHT as WOOD,
)
from artkit import darker as _ink_darker, mix  # noqa: E402

# A few in-between pastels, mixed from the palette so they stay in the family.
LILAC = "#C9B6E4"
MINT = "#BFE6C8"
PEACH = "#FBD3B8"
CREAM = "#FFF7EA"
PALE_WOOD = "#EBD3B8"
SKY = "#D6ECFB"
GLASS = "#CFE8FA"
SOIL = "#A98268"
WHITE = "#FFFFFF"

# Colours for book spines, toys, cushions: all from the palette.
SPINES = [COLD, HOT, HEART, CLOVER, DIAMOND, SPADE, ACCENT, LILAC, WOOD, PEACH]

OUTLINE = 3


def darker(c, k=0.78):
    """One shade darker, towards the warm ink (k = 1 keeps the colour, the default is the
    outline of a fill)."""
    return _ink_darker(c, (1 - k) * 1.27)


def lighter(c, k=0.35):
    """Mix towards white by k."""
    return mix(c, WHITE, k)


def n(v):
    """Short number text for the files."""
    if isinstance(v, int):
        return str(v)
    s = "%.1f" % v
    if s.endswith(".0"):
        s = s[:-2]
    return "0" if s == "-0" else s


def pts(points):
    return " ".join("%s,%s" % (n(x), n(y)) for x, y in points)


class Svg:
    """Collects shapes and writes one picture."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self._grads = {}

    # -- paint ---------------------------------------------------------------------------
    def grad(self, top, bottom, x2=0, y2=1):
        """A soft linear gradient (top to bottom by default)."""
        key = ("l", top, bottom, x2, y2)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            self.defs.append(
                '<linearGradient id="%s" x1="0" y1="0" x2="%s" y2="%s">'
                '<stop offset="0" stop-color="%s"/><stop offset="1" stop-color="%s"/>'
                "</linearGradient>" % (gid, n(x2), n(y2), top, bottom))
        return "url(#%s)" % self._grads[key]

    def rgrad(self, stops, cx=0.5, cy=0.5, r=0.5):
        """A radial gradient; stops are (offset, colour, opacity)."""
        key = ("r", tuple(stops), cx, cy, r)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            s = "".join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (n(o), c, n(a))
                        for o, c, a in stops)
            self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s">%s</radialGradient>'
                             % (gid, n(cx), n(cy), n(r), s))
        return "url(#%s)" % self._grads[key]

    def _paint(self, fill, stroke, sw, opacity, join=False):
        """fill: colour, None, a url, or (top, bottom) for a soft vertical gradient."""
        base = fill
        if isinstance(fill, tuple):
            base = fill[1]
            fill = self.grad(fill[0], fill[1])
        if stroke == "auto":
            stroke = darker(base) if base and not str(base).startswith("url") else None
        a = ' fill="%s"' % (fill or "none")
        if stroke:
            a += ' stroke="%s" stroke-width="%s"' % (stroke, n(sw))
            if join:
                a += ' stroke-linejoin="round"'
        if opacity is not None and opacity < 1:
            a += ' opacity="%s"' % n(opacity)
        return a

    # -- shapes --------------------------------------------------------------------------
    def add(self, s):
        self.body.append(s)

    def rect(self, x, y, w, h, fill, r=8, stroke="auto", sw=OUTLINE, opacity=None):
        rr = min(r, w / 2, h / 2)
        self.add('<rect x="%s" y="%s" width="%s" height="%s"%s%s/>' % (
            n(x), n(y), n(w), n(h), ' rx="%s"' % n(rr) if rr > 0 else "",
            self._paint(fill, stroke, sw, opacity)))

    def circle(self, cx, cy, r, fill, stroke="auto", sw=OUTLINE, opacity=None):
        self.add('<circle cx="%s" cy="%s" r="%s"%s/>' % (n(cx), n(cy), n(r),
                                                          self._paint(fill, stroke, sw, opacity)))

    def ellipse(self, cx, cy, rx, ry, fill, stroke="auto", sw=OUTLINE, opacity=None):
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s"%s/>' % (
            n(cx), n(cy), n(rx), n(ry), self._paint(fill, stroke, sw, opacity)))

    def path(self, d, fill, stroke="auto", sw=OUTLINE, opacity=None):
        self.add('<path d="%s"%s/>' % (d, self._paint(fill, stroke, sw, opacity, True)))

    def poly(self, points, fill, stroke="auto", sw=OUTLINE, opacity=None):
        self.add('<polygon points="%s"%s/>' % (pts(points), self._paint(fill, stroke, sw, opacity, True)))

    def line(self, x1, y1, x2, y2, stroke, sw=OUTLINE, opacity=None):
        self.add('<line x1="%s" y1="%s" x2="%s" y2="%s" stroke="%s" stroke-width="%s" '
                 'stroke-linecap="round"%s/>' % (n(x1), n(y1), n(x2), n(y2), stroke, n(sw),
                                                 ' opacity="%s"' % n(opacity) if opacity else ""))

    def curve(self, d, stroke, sw=OUTLINE, opacity=None):
        """An open stroked path (no fill)."""
        self.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" '
                 'stroke-linejoin="round"%s/>' % (d, stroke, n(sw),
                                                  ' opacity="%s"' % n(opacity) if opacity else ""))

    def shadow(self, cx, cy, rx, ry, a=0.15):
        """Soft shadow under furniture: a black ellipse at 12-18 %."""
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000" opacity="%s"/>'
                 % (n(cx), n(cy), n(rx), n(ry), n(a)))

    def open(self, transform=None, opacity=None):
        a = ""
        if transform:
            a += ' transform="%s"' % transform
        if opacity is not None:
            a += ' opacity="%s"' % n(opacity)
        self.add("<g%s>" % a)

    def close(self):
        self.add("</g>")

    # -- output --------------------------------------------------------------------------
    def text(self):
        d = "<defs>%s</defs>" % "".join(self.defs) if self.defs else ""
        return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" '
                'viewBox="0 0 %d %d">%s%s</svg>\n' % (self.w, self.h, self.w, self.h, d,
                                                      "".join(self.body)))

    def write(self, path):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as f:
            f.write(self.text())


# -- little motifs shared by the families ----------------------------------------------

def drop_d(cx, cy, s):
    """A rain drop path, s = height."""
    w = s * 0.36
    top = cy - s * 0.5
    bot = cy + s * 0.5
    return ("M%s %s C%s %s %s %s %s %s A%s %s 0 1 1 %s %s C%s %s %s %s %s %sZ" % (
        n(cx), n(top), n(cx + w * 0.4), n(top + s * 0.25), n(cx + w), n(bot - s * 0.45),
        n(cx + w), n(bot - w), n(w), n(w), n(cx - w), n(bot - w), n(cx - w), n(bot - s * 0.45),
        n(cx - w * 0.4), n(top + s * 0.25), n(cx), n(top)))


def drop(svg, cx, cy, s, fill=COLD, highlight=True, stroke="auto", sw=OUTLINE):
    svg.path(drop_d(cx, cy, s), fill, stroke=stroke, sw=sw)
    if highlight and s >= 18:
        svg.ellipse(cx - s * 0.12, cy + s * 0.08, s * 0.06, s * 0.11, WHITE, stroke=None, opacity=0.8)


def heart_d(cx, cy, s):
    """A heart path of width about s."""
    h = s * 0.5
    return ("M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s C%s %s %s %s %s %s "
            "C%s %s %s %s %s %sZ" % (
                n(cx), n(cy + h * 0.9),
                n(cx - h * 0.4), n(cy + h * 0.6), n(cx - h), n(cy + h * 0.2), n(cx - h), n(cy - h * 0.25),
                n(cx - h), n(cy - h * 0.75), n(cx - h * 0.25), n(cy - h * 0.95), n(cx), n(cy - h * 0.45),
                n(cx + h * 0.25), n(cy - h * 0.95), n(cx + h), n(cy - h * 0.75), n(cx + h), n(cy - h * 0.25),
                n(cx + h), n(cy + h * 0.2), n(cx + h * 0.4), n(cy + h * 0.6), n(cx), n(cy + h * 0.9)))


def heart(svg, cx, cy, s, fill=HEART, stroke="auto", sw=OUTLINE, highlight=True):
    svg.path(heart_d(cx, cy, s), fill, stroke=stroke, sw=sw)
    if highlight and s >= 20:
        svg.ellipse(cx - s * 0.22, cy - s * 0.16, s * 0.07, s * 0.05, WHITE, stroke=None, opacity=0.85)


def star_d(cx, cy, r, points=5, inner=0.5, rot=-90):
    p = []
    for i in range(points * 2):
        a = math.radians(rot + i * 180 / points)
        rr = r if i % 2 == 0 else r * inner
        p.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return "M" + " L".join("%s %s" % (n(x), n(y)) for x, y in p) + "Z"


def star(svg, cx, cy, r, fill=ACCENT, stroke="auto", sw=OUTLINE):
    svg.path(star_d(cx, cy, r), fill, stroke=stroke, sw=sw)


def sparkle(svg, cx, cy, r, fill=WHITE, opacity=0.9):
    """A four-point twinkle."""
    svg.path(star_d(cx, cy, r, 4, 0.28, -90), fill, stroke=None, opacity=opacity)


def leaf(svg, x, y, length, angle, fill=CLOVER, sw=2.5):
    """A rounded leaf from (x, y) pointing at angle (degrees, 0 = right, -90 = up)."""
    a = math.radians(angle)
    ex, ey = x + length * math.cos(a), y + length * math.sin(a)
    px, py = -math.sin(a) * length * 0.32, math.cos(a) * length * 0.32
    mx, my = (x + ex) / 2, (y + ey) / 2
    svg.path("M%s %s Q%s %s %s %s Q%s %s %s %sZ" % (
        n(x), n(y), n(mx + px), n(my + py), n(ex), n(ey), n(mx - px), n(my - py), n(x), n(y)),
        fill, sw=sw)


def flower(svg, cx, cy, r, petal=HEART, centre=ACCENT, petals=5, sw=2.5):
    for i in range(petals):
        a = math.radians(-90 + i * 360 / petals)
        svg.circle(cx + r * 0.62 * math.cos(a), cy + r * 0.62 * math.sin(a), r * 0.48, petal, sw=sw)
    svg.circle(cx, cy, r * 0.38, centre, sw=sw)


def steam(svg, x, y, h, colour=WHITE, sw=4, opacity=0.8):
    svg.curve("M%s %s c%s %s %s %s 0 %s s%s %s 0 %s" % (
        n(x), n(y), n(-h * 0.25), n(-h * 0.15), n(h * 0.25), n(-h * 0.35), n(-h * 0.5),
        n(h * 0.25), n(-h * 0.35), n(-h * 0.5)), colour, sw=sw, opacity=opacity)


def rng(seed):
    return random.Random(seed)


def embed(svg, rel, x, y, scale=1.0, mirror=False, prefix="e"):
    """Draw another picture of the game (for instance the character) inside this one, its
    top left at (x, y). Its gradient ids get a prefix so they cannot clash with ours."""
    import re
    root = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures")
    with open(os.path.join(root, rel + ".svg"), encoding="utf-8") as f:
        text = f.read()
    w = float(re.search(r'<svg[^>]*\swidth="([0-9.]+)"', text).group(1))
    inner = re.sub(r"^.*?<svg[^>]*>|</svg>\s*$", "", text, flags=re.S)
    inner = re.sub(r'id="([^"]+)"', lambda m: 'id="%s%s"' % (prefix, m.group(1)), inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: "url(#%s%s)" % (prefix, m.group(1)), inner)
    defs = re.findall(r"<defs>(.*?)</defs>", inner, flags=re.S)
    inner = re.sub(r"<defs>.*?</defs>", "", inner, flags=re.S)
    svg.defs.extend(defs)
    t = "translate(%s %s) scale(%s)" % (n(x), n(y), n(scale))
    if mirror:
        t += " translate(%s 0) scale(-1 1)" % n(w)
    svg.add('<g transform="%s">%s</g>' % (t, inner.strip()))


def rain_pane(svg, x, y, w, h, r=18, seed=3):
    """A pane with a rainy sky and a few drops running down."""
    svg.rect(x, y, w, h, (lighter(COLD, 0.2), lighter(COLD, 0.55)), r=r,
             stroke=darker(COLD, 0.85))
    rr = rng(seed)
    d = ""
    for _ in range(max(3, int(w * h / 5000))):
        sx = x + rr.uniform(14, w - 14)
        sy = y + rr.uniform(14, h - 30)
        d += "M%s %sl-6 %s" % (n(sx), n(sy), n(rr.uniform(14, 26)))
    svg.curve(d, WHITE, sw=3, opacity=0.75)


def rain_path(svg, d, box, seed=3, count=None):
    """Any pane shape d with the rainy sky; streaks stay inside the inner part of box."""
    x, y, w, h = box
    svg.path(d, (lighter(COLD, 0.2), lighter(COLD, 0.55)), stroke=darker(COLD, 0.85))
    rr = rng(seed)
    s = ""
    for _ in range(count or max(3, int(w * h / 5000))):
        sx = x + rr.uniform(w * 0.2, w * 0.8)
        sy = y + rr.uniform(h * 0.25, h * 0.7)
        s += "M%s %sl-5 %s" % (n(sx), n(sy), n(rr.uniform(10, 20)))
    svg.curve(s, WHITE, sw=3, opacity=0.75)


def cloud(svg, circles, fill=WHITE, sw=OUTLINE):
    """A puffy shape from overlapping circles with one outline round the whole."""
    edge = darker(fill)
    for x, y, r in circles:
        svg.circle(x, y, r, edge, stroke=edge, sw=sw * 2)
    for x, y, r in circles:
        svg.circle(x, y, r, fill, stroke=None)


def dots_d(centres, r):
    """Many round dots as one path (keeps the files small)."""
    return "".join("M%s %sa%s %s 0 1 0 %s 0a%s %s 0 1 0 %s 0" % (
        n(x - r), n(y), n(r), n(r), n(2 * r), n(r), n(r), n(-2 * r)) for x, y in centres)


def character(svg, cx, base, height, state="char_78/0", mirror=False, prefix="c"):
    """The game's own character picture (character/<state>), centred on cx and standing on base."""
    s = height / 260.0
    embed(svg, "character/" + state, cx - 130 * s, base - 268 * s, s, mirror, prefix)
