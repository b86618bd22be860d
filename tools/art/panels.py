"""What the shop, reform and pet hotel pictures share: drawing another picture of the game
inside one (moved, fitted to a box, faded or clipped to a shape), and the window look of the
home menu for the panels that open in the shop's place.

Pictures drawn inside others are copied in (ids renamed so they cannot clash), never linked:
a picture of the game stands alone. Run the generators after the pictures they copy change;
build.py runs them last for that reason.
"""

from __future__ import annotations

import os
import re
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import menu_ui  # noqa: E402
from artkit import WHITE, Svg, card, drop_d, f, g, lighter, path  # noqa: E402

PIC = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "pictures"))

_ROOT = re.compile(r"^.*?<svg[^>]*>|</svg>\s*$", re.S)


def _text(src) -> str:
    """The SVG text of a picture of the game (its path under content/pictures, without .svg)
    or of a picture drawn in memory (either drawing kit's Svg)."""
    if hasattr(src, "text") and callable(src.text):
        return src.text()
    with open(os.path.join(PIC, src + ".svg"), encoding="utf-8") as fh:
        return fh.read()


def size(src) -> tuple[float, float]:
    head = _text(src)[:600]
    w = float(re.search(r'<svg[^>]*\swidth="([0-9.]+)"', head).group(1))
    h = float(re.search(r'<svg[^>]*\sheight="([0-9.]+)"', head).group(1))
    return w, h


def place(svg, src, x: float, y: float, scale: float = 1.0, opacity: float = 1.0, clip: str | None = None,
          mirror: bool = False) -> None:
    """Draws picture src inside svg with its top left at (x, y). clip is a path (in svg's own
    pixels) the copy is cut to."""
    text = _text(src)
    w, _ = size(src)
    inner = _ROOT.sub("", text)
    tag = svg.uid("p") + "_"
    inner = re.sub(r'id="([^"]+)"', lambda m: f'id="{tag}{m.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{tag}{m.group(1)})", inner)
    for d in re.findall(r"<defs>(.*?)</defs>", inner, flags=re.S):
        svg.define(d)
    inner = re.sub(r"<defs>.*?</defs>", "", inner, flags=re.S).strip()
    t = f"translate({f(x)} {f(y)}) scale({f(scale)})"
    if mirror:
        t += f" translate({f(w)} 0) scale(-1 1)"
    body = g(inner, t)
    if clip:
        cid = svg.uid("clip")
        svg.define(f'<clipPath id="{cid}"><path d="{clip}"/></clipPath>')
        body = f'<g clip-path="url(#{cid})">{body}</g>'
    if opacity < 1:
        body = g(body, opacity=opacity)
    svg.add(body)


def fit(svg, src, x: float, y: float, w: float, h: float, align: str = "bottom", opacity: float = 1.0,
        clip: str | None = None, most: float | None = None) -> tuple[float, float, float]:
    """Draws src as large as fits the box (x, y, w, h), centred across it and standing on its
    bottom (align "bottom") or centred in it ("centre"); never larger than scale most.
    Returns where it went: left, top, scale."""
    pw, ph = size(src)
    s = min(w / pw, h / ph)
    if most:
        s = min(s, most)
    ox = x + (w - pw * s) / 2
    oy = y + h - ph * s if align == "bottom" else y + (h - ph * s) / 2
    place(svg, src, ox, oy, s, opacity, clip)
    return ox, oy, s


def window(w: int, h: int, colour: str, icon=None) -> Svg:
    """The home menu's window look: the card w x h drawn at (10, 6) in a picture 20 x 30 px
    larger, a title strip 110 px high in the colour, a badge at its left, two drops at its right."""
    svg = Svg(w + 20, h + 30)
    card(svg, 10, 6, w, h, strip=lighter(colour, 0.45), strip_h=110)
    if icon:
        menu_ui.badge(svg, 10 + 80, 6 + 62, colour, icon)
    for dx, s in ((w - 86, 28), (w - 50, 20)):
        svg.add(path(drop_d(10 + dx, 6 + 44 + (28 - s), s * 0.7, s), fill=WHITE, opacity=0.85))
    return svg


def at(x: float, y: float) -> tuple[float, float]:
    """A point on a window's card (card pixels) in the picture's pixels."""
    return 10 + x, 6 + y
