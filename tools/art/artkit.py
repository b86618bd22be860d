"""Small drawing kit shared by the picture generators: palette, SVG document, shapes, icons.

Every picture of the game is plain SVG (paths, shapes, linear/radial gradients, opacity) so the
game's renderer draws it the same way the preview renderer does. No text elements: the game
draws its words with its own font over the pictures.
"""

from __future__ import annotations

import math
import os

# ---------------------------------------------------------------- palette

TEXT = "#3B3346"
CARD = "#FFFDF8"
RIM = "#E8DCCB"
WALL1 = "#FFF1E0"
WALL2 = "#EAF2F8"
WOOD_LIGHT = "#D9B48F"
WOOD_DARK = "#9C7556"
COLD = "#8EC5F2"
HOT = "#F6A38A"
HEART = "#F28AA5"
CLOVER = "#7CC68A"
DIAMOND = "#7ED6DF"
SPADE = "#6C78C4"
NIGHT = "#1E2A4A"
ACCENT = "#FFCF5C"
BODY = "#FFF6EA"
HOOD = "#BFDDF5"
WHITE = "#FFFFFF"
EYE = "#3B3346"
BLUSH = "#F59AB0"
SHADOW_ALPHA = 0.15


def _rgb(c: str) -> tuple[int, int, int]:
    c = c.lstrip("#")
    return int(c[0:2], 16), int(c[2:4], 16), int(c[4:6], 16)


def _hex(r: float, g: float, b: float) -> str:
    clamp = lambda v: max(0, min(255, int(round(v))))
    return "#%02X%02X%02X" % (clamp(r), clamp(g), clamp(b))


def mix(a: str, b: str, t: float) -> str:
    """Colour between a (t=0) and b (t=1)."""
    ra, ga, ba = _rgb(a)
    rb, gb, bb = _rgb(b)
    return _hex(ra + (rb - ra) * t, ga + (gb - ga) * t, ba + (bb - ba) * t)


def darker(c: str, t: float = 0.28) -> str:
    """One step darker: toward the warm text ink, never pure black."""
    return mix(c, TEXT, t)


def lighter(c: str, t: float = 0.45) -> str:
    return mix(c, WHITE, t)


def f(v: float) -> str:
    """A number written short (two decimals at most)."""
    s = ("%.2f" % v).rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


# ---------------------------------------------------------------- document


class Svg:
    """One picture: a size in canvas pixels, gradient definitions and drawn elements."""

    def __init__(self, w: int, h: int):
        self.w, self.h = w, h
        self._defs: list[str] = []
        self._body: list[str] = []
        self._ids = 0

    def uid(self, stem: str) -> str:
        self._ids += 1
        return f"{stem}{self._ids}"

    def add(self, element: str) -> None:
        self._body.append(element)

    def define(self, element: str) -> None:
        self._defs.append(element)

    def clip_to(self, d: str) -> None:
        """Clips everything drawn so far to the path d (a page's rounded corners, say)."""
        cid = self.uid("c")
        self.define(f'<clipPath id="{cid}"><path d="{d}"/></clipPath>')
        self._body = [f'<g clip-path="url(#{cid})">', *self._body, "</g>"]

    def linear(self, stops: list[tuple[float, str]], x1=0.0, y1=0.0, x2=0.0, y2=1.0, opacity: list[float] | None = None) -> str:
        gid = self.uid("g")
        st = "".join(
            f'<stop offset="{f(o)}" stop-color="{c}"'
            + (f' stop-opacity="{f(opacity[i])}"' if opacity else "")
            + "/>"
            for i, (o, c) in enumerate(stops)
        )
        self.define(f'<linearGradient id="{gid}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}">{st}</linearGradient>')
        return f"url(#{gid})"

    def radial(self, stops: list[tuple[float, str]], cx=0.5, cy=0.5, r=0.5, opacity: list[float] | None = None) -> str:
        gid = self.uid("r")
        st = "".join(
            f'<stop offset="{f(o)}" stop-color="{c}"'
            + (f' stop-opacity="{f(opacity[i])}"' if opacity else "")
            + "/>"
            for i, (o, c) in enumerate(stops)
        )
        self.define(f'<radialGradient id="{gid}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}">{st}</radialGradient>')
        return f"url(#{gid})"

    def embed(self, x: float, y: float, scale: float = 1.0) -> "Embed":
        """Draw another picture's shapes into this one, moved to (x, y) and scaled:
        with svg.embed(...) as e: draw_something(e)."""
        return Embed(self, f"translate({f(x)} {f(y)}) scale({f(scale)})")

    def group(self, inner: list[str] | str, transform: str = "", opacity: float = 1.0) -> None:
        self.add(g(inner, transform, opacity))

    def text(self) -> str:
        defs = f"<defs>{''.join(self._defs)}</defs>" if self._defs else ""
        body = "\n".join(self._body)
        return (
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" '
            f'viewBox="0 0 {self.w} {self.h}">\n{defs}\n{body}\n</svg>\n'
        )

    def save(self, path: str) -> None:
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8", newline="\n") as fh:
            fh.write(self.text())


class Embed:
    """A drawing surface that collects shapes into one moved group of its parent picture;
    gradients land in the parent's definitions."""

    def __init__(self, parent: Svg, transform: str):
        self.parent = parent
        self.transform = transform
        self.items: list[str] = []

    def __enter__(self) -> "Embed":
        return self

    def __exit__(self, *exc) -> None:
        self.parent.add(g(self.items, self.transform))

    def add(self, element: str) -> None:
        self.items.append(element)

    def define(self, element: str) -> None:
        self.parent.define(element)

    def uid(self, stem: str) -> str:
        return self.parent.uid(stem)

    def linear(self, *a, **k) -> str:
        return self.parent.linear(*a, **k)

    def radial(self, *a, **k) -> str:
        return self.parent.radial(*a, **k)

    def embed(self, x: float, y: float, scale: float = 1.0) -> "Embed":
        return Embed(self, f"translate({f(x)} {f(y)}) scale({f(scale)})")


def g(inner: list[str] | str, transform: str = "", opacity: float = 1.0) -> str:
    if isinstance(inner, list):
        inner = "".join(inner)
    attrs = (f' transform="{transform}"' if transform else "") + (f' opacity="{f(opacity)}"' if opacity < 1 else "")
    return f"<g{attrs}>{inner}</g>"


def _paint(fill: str | None, stroke: str | None, sw: float, opacity: float, extra: str = "") -> str:
    s = f' fill="{fill or "none"}"'
    if stroke:
        s += f' stroke="{stroke}" stroke-width="{f(sw)}" stroke-linejoin="round" stroke-linecap="round"'
    if opacity < 1:
        s += f' opacity="{f(opacity)}"'
    return s + extra


def path(d: str, fill: str | None = None, stroke: str | None = None, sw: float = 4, opacity: float = 1.0, extra: str = "") -> str:
    return f'<path d="{d}"{_paint(fill, stroke, sw, opacity, extra)}/>'


def rect(x, y, w, h, r=0, fill=None, stroke=None, sw=4, opacity=1.0) -> str:
    rr = f' rx="{f(r)}" ry="{f(r)}"' if r else ""
    return f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}"{rr}{_paint(fill, stroke, sw, opacity)}/>'


def circle(cx, cy, r, fill=None, stroke=None, sw=4, opacity=1.0) -> str:
    return f'<circle cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}"{_paint(fill, stroke, sw, opacity)}/>'


def ellipse(cx, cy, rx, ry, fill=None, stroke=None, sw=4, opacity=1.0, transform="") -> str:
    t = f' transform="{transform}"' if transform else ""
    return f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}"{t}{_paint(fill, stroke, sw, opacity)}/>'


def line(x1, y1, x2, y2, stroke, sw=4, opacity=1.0) -> str:
    return path(f"M{f(x1)} {f(y1)}L{f(x2)} {f(y2)}", None, stroke, sw, opacity)


def shadow(cx, cy, rx, ry, alpha=SHADOW_ALPHA) -> str:
    """The soft shadow under a thing: an ellipse of black at low alpha."""
    return ellipse(cx, cy, rx, ry, fill="#000000", opacity=alpha)


def rrect_d(x, y, w, h, r) -> str:
    r = min(r, w / 2, h / 2)
    return (
        f"M{f(x + r)} {f(y)}H{f(x + w - r)}A{f(r)} {f(r)} 0 0 1 {f(x + w)} {f(y + r)}"
        f"V{f(y + h - r)}A{f(r)} {f(r)} 0 0 1 {f(x + w - r)} {f(y + h)}"
        f"H{f(x + r)}A{f(r)} {f(r)} 0 0 1 {f(x)} {f(y + h - r)}V{f(y + r)}A{f(r)} {f(r)} 0 0 1 {f(x + r)} {f(y)}Z"
    )


# ---------------------------------------------------------------- unit shapes (centred at 0,0)


def drop_d(cx: float, top: float, w: float, h: float) -> str:
    """A plump drop with its point at the top, w wide and h tall."""
    r = w / 2
    b = top + h
    mid = top + 0.64 * h
    return (
        f"M{f(cx)} {f(top)}"
        f"C{f(cx + 0.09 * w)} {f(top + 0.14 * h)} {f(cx + r)} {f(top + 0.37 * h)} {f(cx + r)} {f(mid)}"
        f"C{f(cx + r)} {f(top + 0.86 * h)} {f(cx + 0.55 * r)} {f(b)} {f(cx)} {f(b)}"
        f"C{f(cx - 0.55 * r)} {f(b)} {f(cx - r)} {f(top + 0.86 * h)} {f(cx - r)} {f(mid)}"
        f"C{f(cx - r)} {f(top + 0.37 * h)} {f(cx - 0.09 * w)} {f(top + 0.14 * h)} {f(cx)} {f(top)}Z"
    )


def heart_d(cx: float, cy: float, s: float) -> str:
    """A heart s wide, centred on (cx, cy)."""
    pts = [
        (0, 0.42), (-0.34, 0.16), (-0.5, 0.0), (-0.5, -0.17), (-0.5, -0.36), (-0.35, -0.46), (-0.23, -0.46),
        (-0.11, -0.46), (-0.03, -0.39), (0, -0.29), (0.03, -0.39), (0.11, -0.46), (0.23, -0.46),
        (0.35, -0.46), (0.5, -0.36), (0.5, -0.17), (0.5, 0.0), (0.34, 0.16), (0, 0.42),
    ]
    p = [(cx + x * s, cy + y * s) for x, y in pts]
    d = f"M{f(p[0][0])} {f(p[0][1])}"
    for i in range(1, len(p), 3):
        d += "C" + " ".join(f"{f(x)} {f(y)}" for x, y in p[i:i + 3])
    return d + "Z"


def diamond_d(cx, cy, w, h) -> str:
    """A cut gem: flat top table, pointed bottom."""
    t = cy - h * 0.42
    m = cy - h * 0.12
    b = cy + h * 0.5
    return (
        f"M{f(cx - w * 0.28)} {f(t)}H{f(cx + w * 0.28)}L{f(cx + w * 0.5)} {f(m)}"
        f"L{f(cx)} {f(b)}L{f(cx - w * 0.5)} {f(m)}Z"
    )


def spade_d(cx, cy, s) -> str:
    """A spade: an upside-down heart on a little foot."""
    pts = [
        (0, -0.5), (0.2, -0.28), (0.5, -0.12), (0.5, 0.1), (0.5, 0.28), (0.36, 0.36), (0.24, 0.36),
        (0.12, 0.36), (0.05, 0.3), (0.02, 0.22),
    ]
    right = [(cx + x * s, cy + y * s) for x, y in pts]
    d = f"M{f(right[0][0])} {f(right[0][1])}"
    for i in range(1, 10, 3):
        d += "C" + " ".join(f"{f(x)} {f(y)}" for x, y in right[i:i + 3])
    # foot
    d += f"C{f(cx + 0.06 * s)} {f(cy + 0.4 * s)} {f(cx + 0.14 * s)} {f(cy + 0.48 * s)} {f(cx + 0.2 * s)} {f(cy + 0.5 * s)}"
    d += f"H{f(cx - 0.2 * s)}"
    d += f"C{f(cx - 0.14 * s)} {f(cy + 0.48 * s)} {f(cx - 0.06 * s)} {f(cy + 0.4 * s)} {f(cx - 0.02 * s)} {f(cy + 0.22 * s)}"
    left = [(cx - x * s, cy + y * s) for x, y in reversed(pts)]
    for i in range(1, 10, 3):
        d += "C" + " ".join(f"{f(x)} {f(y)}" for x, y in left[i:i + 3])
    return d + "Z"


def star_d(cx, cy, r, points=4, inner=0.38, rot=0.0) -> str:
    """A soft sparkle (4 points) or star (5 points)."""
    pts = []
    for i in range(points * 2):
        a = rot + math.pi * i / points - math.pi / 2
        rr = r if i % 2 == 0 else r * inner
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    d = f"M{f(pts[0][0])} {f(pts[0][1])}"
    for i in range(1, len(pts) + 1):
        x, y = pts[i % len(pts)]
        px, py = pts[i - 1]
        # gently curved edges: control point pulled toward the centre
        mx, my = (x + px) / 2, (y + py) / 2
        qx, qy = cx + (mx - cx) * 0.75, cy + (my - cy) * 0.75
        d += f"Q{f(qx)} {f(qy)} {f(x)} {f(y)}"
    return d + "Z"


def sparkle(cx, cy, r, fill=WHITE, opacity=1.0) -> str:
    return path(star_d(cx, cy, r, 4, 0.3), fill=fill, opacity=opacity)


def gear_d(cx, cy, r, teeth=8) -> str:
    pts = []
    for i in range(teeth * 4):
        a = 2 * math.pi * i / (teeth * 4)
        rr = r if (i % 4) in (0, 1) else r * 0.78
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return "M" + "L".join(f"{f(x)} {f(y)}" for x, y in pts) + "Z"


# ---------------------------------------------------------------- icons


def highlight(cx, cy, rx, ry, rot=-35, opacity=0.9) -> str:
    """The one white highlight each icon carries."""
    return ellipse(cx, cy, rx, ry, fill=WHITE, opacity=opacity, transform=f"rotate({rot} {f(cx)} {f(cy)})")


def icon_cold_rain(cx, cy, s) -> list[str]:
    """Cold rain: a blue drop. s is the icon's height."""
    w, h = s * 0.72, s * 0.92
    top = cy - h / 2
    return [
        path(drop_d(cx, top, w, h), fill=COLD, stroke=darker(COLD), sw=max(2, s * 0.06)),
        highlight(cx - w * 0.2, cy + h * 0.06, w * 0.09, h * 0.16, rot=20),
    ]


def icon_hot_rain(cx, cy, s) -> list[str]:
    """Hot rain: a coral drop with a tiny steam curl rising beside its point."""
    w, h = s * 0.66, s * 0.82
    dx = -s * 0.09
    top = cy - h / 2 + s * 0.09
    sw = max(2, s * 0.06)
    x0, y0 = cx + s * 0.28, cy - s * 0.14
    curl = (
        f"M{f(x0)} {f(y0)}"
        f"C{f(x0 - s * 0.1)} {f(y0 - s * 0.08)} {f(x0 + s * 0.1)} {f(y0 - s * 0.16)} {f(x0)} {f(y0 - s * 0.25)}"
        f"C{f(x0 - s * 0.05)} {f(y0 - s * 0.3)} {f(x0 - s * 0.02)} {f(y0 - s * 0.33)} {f(x0 + s * 0.03)} {f(y0 - s * 0.34)}"
    )
    return [
        path(drop_d(cx + dx, top, w, h), fill=HOT, stroke=darker(HOT), sw=sw),
        path(curl, None, darker(HOT, 0.12), sw * 1.1),
        highlight(cx + dx - w * 0.2, top + h * 0.56, w * 0.09, h * 0.16, rot=20),
    ]


def icon_heart(cx, cy, s, fill=HEART) -> list[str]:
    sw = max(2, s * 0.06)
    return [
        path(heart_d(cx, cy + s * 0.04, s * 0.94), fill=fill, stroke=darker(fill), sw=sw),
        highlight(cx - s * 0.22, cy - s * 0.16, s * 0.08, s * 0.12, rot=40),
    ]


def icon_clover(cx, cy, s) -> list[str]:
    sw = max(2, s * 0.06)
    out = []
    stem = f"M{f(cx)} {f(cy + s * 0.04)}Q{f(cx + s * 0.06)} {f(cy + s * 0.3)} {f(cx + s * 0.22)} {f(cy + s * 0.46)}"
    out.append(path(stem, None, darker(CLOVER), sw * 1.3))
    for ang in (0, 90, 180, 270):
        # each leaf is a heart whose point touches the centre
        out.append(
            g(path(heart_d(0, 0, s * 0.42), fill=CLOVER, stroke=darker(CLOVER), sw=sw),
              transform=f"translate({f(cx)} {f(cy + s * 0.01)}) rotate({ang}) translate(0 {f(-s * 0.21)})")
        )
    out.append(circle(cx, cy, s * 0.05, fill=darker(CLOVER, 0.15)))
    out.append(highlight(cx - s * 0.07, cy - s * 0.3, s * 0.05, s * 0.08, rot=-35))
    return out


def icon_diamond(cx, cy, s) -> list[str]:
    sw = max(2, s * 0.06)
    w, h = s * 0.92, s * 0.82
    t = cy - h * 0.42
    m = cy - h * 0.12
    facets = (
        f"M{f(cx - w * 0.5)} {f(m)}H{f(cx + w * 0.5)}"
        f"M{f(cx - w * 0.16)} {f(t)}L{f(cx - w * 0.22)} {f(m)}L{f(cx)} {f(cy + h * 0.5)}"
        f"M{f(cx + w * 0.16)} {f(t)}L{f(cx + w * 0.22)} {f(m)}L{f(cx)} {f(cy + h * 0.5)}"
    )
    return [
        path(diamond_d(cx, cy, w, h), fill=DIAMOND, stroke=darker(DIAMOND), sw=sw),
        path(facets, None, darker(DIAMOND, 0.14), sw * 0.6, opacity=0.8),
        highlight(cx - w * 0.27, cy - h * 0.26, s * 0.05, s * 0.08, rot=45),
    ]


def icon_spade(cx, cy, s) -> list[str]:
    sw = max(2, s * 0.06)
    return [
        path(spade_d(cx, cy, s * 0.9), fill=SPADE, stroke=darker(SPADE), sw=sw),
        highlight(cx - s * 0.17, cy - s * 0.06, s * 0.06, s * 0.11, rot=30),
    ]


CURRENCY = {
    "cold_rain": icon_cold_rain,
    "hot_rain": icon_hot_rain,
    "heart": icon_heart,
    "clover": icon_clover,
    "diamond": icon_diamond,
    "spade": icon_spade,
}


# ---------------------------------------------------------------- panels and buttons


def card(svg: Svg, x, y, w, h, strip: str | None = RIM, strip_h: float = 96, r: float = 24, rim: float = 6, fill: str = CARD, rim_colour: str = RIM, shade: bool = True) -> None:
    """A cream card with a darker rim, radius 24, and a title strip across the top."""
    if shade:
        svg.add(path(rrect_d(x + 6, y + 14, w, h, r), fill="#000000", opacity=SHADOW_ALPHA))
    svg.add(path(rrect_d(x, y, w, h, r), fill=rim_colour))
    ix, iy, iw, ih = x + rim, y + rim, w - 2 * rim, h - 2 * rim
    svg.add(path(rrect_d(ix, iy, iw, ih, r - rim / 2), fill=fill))
    if strip:
        ir = r - rim / 2
        d = (
            f"M{f(ix)} {f(iy + ir)}A{f(ir)} {f(ir)} 0 0 1 {f(ix + ir)} {f(iy)}H{f(ix + iw - ir)}"
            f"A{f(ir)} {f(ir)} 0 0 1 {f(ix + iw)} {f(iy + ir)}V{f(iy + strip_h)}H{f(ix)}Z"
        )
        svg.add(path(d, fill=svg.linear([(0, lighter(strip, 0.25)), (1, strip)])))
        svg.add(line(ix, iy + strip_h, ix + iw, iy + strip_h, darker(strip, 0.12), 3))


def pill(svg: Svg, x, y, w, h, fill: str, rim: str | None = None, shade: bool = True, gloss: bool = True) -> None:
    """A pill-shaped button body with a soft top gloss and a shadow under it."""
    r = h / 2
    rim = rim or darker(fill, 0.22)
    if shade:
        svg.add(path(rrect_d(x + 2, y + 8, w - 4, h, r), fill="#000000", opacity=SHADOW_ALPHA))
    svg.add(path(rrect_d(x, y, w, h, r), fill=svg.linear([(0, lighter(fill, 0.18)), (1, fill)]), stroke=rim, sw=5))
    if gloss:
        svg.add(path(rrect_d(x + r * 0.5, y + h * 0.12, w - r, h * 0.26, h * 0.13), fill=WHITE, opacity=0.45))


def round_button(svg: Svg, cx, cy, r, fill: str = CARD, rim: str | None = None) -> None:
    """A round button body for an icon."""
    rim = rim or darker(fill, 0.2)
    svg.add(circle(cx + 2, cy + 7, r, fill="#000000", opacity=SHADOW_ALPHA))
    svg.add(circle(cx, cy, r, fill=svg.radial([(0, lighter(fill, 0.35)), (1, fill)], cx=0.4, cy=0.3, r=0.75), stroke=rim, sw=5))


def close_cross(cx, cy, s, colour=TEXT, sw=None) -> str:
    sw = sw or s * 0.18
    a = s / 2
    return path(f"M{f(cx - a)} {f(cy - a)}L{f(cx + a)} {f(cy + a)}M{f(cx + a)} {f(cy - a)}L{f(cx - a)} {f(cy + a)}", None, colour, sw)


def chevron(cx, cy, s, direction="right", colour=TEXT, sw=None) -> str:
    sw = sw or s * 0.2
    a = s / 2
    pts = {
        "right": (cx - a * 0.5, cy - a, cx + a * 0.5, cy, cx - a * 0.5, cy + a),
        "left": (cx + a * 0.5, cy - a, cx - a * 0.5, cy, cx + a * 0.5, cy + a),
        "up": (cx - a, cy + a * 0.5, cx, cy - a * 0.5, cx + a, cy + a * 0.5),
        "down": (cx - a, cy - a * 0.5, cx, cy + a * 0.5, cx + a, cy - a * 0.5),
    }[direction]
    return path(f"M{f(pts[0])} {f(pts[1])}L{f(pts[2])} {f(pts[3])}L{f(pts[4])} {f(pts[5])}", None, colour, sw)


def arrow(x1, y1, x2, y2, colour=ACCENT, sw=14, bend=0.0, head=34) -> list[str]:
    """A friendly pointing arrow (curved by bend) from (x1, y1) to its head at (x2, y2)."""
    mx, my = (x1 + x2) / 2, (y1 + y2) / 2
    dx, dy = x2 - x1, y2 - y1
    ln = math.hypot(dx, dy) or 1
    nx, ny = -dy / ln, dx / ln
    qx, qy = mx + nx * bend * ln, my + ny * bend * ln
    # direction at the head from the control point
    hx, hy = x2 - qx, y2 - qy
    hl = math.hypot(hx, hy) or 1
    ux, uy = hx / hl, hy / hl
    px, py = -uy, ux
    bx, by = x2 - ux * head, y2 - uy * head
    tip = f"M{f(x2)} {f(y2)}L{f(bx + px * head * 0.62)} {f(by + py * head * 0.62)}Q{f(bx + ux * head * 0.2)} {f(by + uy * head * 0.2)} {f(bx - px * head * 0.62)} {f(by - py * head * 0.62)}Z"
    ex, ey = x2 - ux * head * 0.6, y2 - uy * head * 0.6
    shaft = f"M{f(x1)} {f(y1)}Q{f(qx)} {f(qy)} {f(ex)} {f(ey)}"
    edge = darker(colour, 0.3)
    return [
        path(shaft, None, edge, sw + 8),
        path(tip, edge, edge, 8),
        path(shaft, None, colour, sw),
        path(tip, colour, colour, 2),
    ]


def pointer_hand(cx, cy, s) -> list[str]:
    """A round tapping fingertip with a ring: 'touch here'."""
    sw = s * 0.07
    ring = [
        circle(cx, cy, s * 0.42, None, ACCENT, sw, opacity=0.9),
        circle(cx, cy, s * 0.62, None, ACCENT, sw * 0.7, opacity=0.5),
    ]
    finger = (
        f"M{f(cx + s * 0.02)} {f(cy + s * 0.05)}"
        f"C{f(cx - s * 0.04)} {f(cy - s * 0.1)} {f(cx + s * 0.18)} {f(cy - s * 0.12)} {f(cx + s * 0.18)} {f(cy + s * 0.05)}"
        f"L{f(cx + s * 0.22)} {f(cy + s * 0.42)}"
        f"C{f(cx + s * 0.5)} {f(cy + s * 0.38)} {f(cx + s * 0.62)} {f(cy + s * 0.5)} {f(cx + s * 0.6)} {f(cy + s * 0.66)}"
        f"L{f(cx + s * 0.56)} {f(cy + s * 0.92)}H{f(cx + s * 0.12)}"
        f"L{f(cx - s * 0.06)} {f(cy + s * 0.62)}"
        f"C{f(cx - s * 0.12)} {f(cy + s * 0.5)} {f(cx + s * 0.0)} {f(cy + s * 0.44)} {f(cx + s * 0.06)} {f(cy + s * 0.52)}Z"
    )
    return ring + [path(finger, fill=BODY, stroke=darker(BODY, 0.35), sw=sw)]
