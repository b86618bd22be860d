"""Palette looks of the first room's complete pieces: the wall (both corners), the full bookcase,
the complete desk, the complete big bed, the big rug and the glass cabinet.

Each piece has six looks, 0 to 5. Look 0 is the piece as it is. For the wall, the bookcase, the
desk and the bed, looks 1 to 5 are repaints of the same piece: the wood and cream parts take a
new colour while books, flowers and gold stay as they are, so the piece is still itself. The rug
and the cabinet are tinted in the room for looks 1 to 3, so their look 0 is drawn pale (a tint
multiplies colours, and only a pale piece takes it well); looks 1 to 3 repeat it, and looks 4
and 5 are repaints of their own.

    python3 tools/art/first_reform.py   -> content/pictures/rooms/first/reform/<piece>/<look>.svg
"""

import colorsys
import os
import re

import first_furniture as F
import rooms as R

OUT = os.path.join(F.PIC, "rooms", "first", "reform")
HEX = re.compile(r"#([0-9A-Fa-f]{6})\b")


def _hls(c):
    r, g, b = (int(c[i:i + 2], 16) / 255.0 for i in (0, 2, 4))
    return colorsys.rgb_to_hls(r, g, b)


def _hex(h, l, s):
    r, g, b = colorsys.hls_to_rgb(h % 1.0, max(0.0, min(1.0, l)), max(0.0, min(1.0, s)))
    return "#%02X%02X%02X" % (round(r * 255), round(g * 255), round(b * 255))


def chroma(c):
    r, g, b = (int(c[i:i + 2], 16) / 255.0 for i in (0, 2, 4))
    return max(r, g, b) - min(r, g, b)


def warm(c):
    """Wood, cream and peach: the warm, soft parts a repaint changes (not the bright gold)."""
    h, _, _ = _hls(c)
    return 12 <= h * 360 <= 52 and 0.015 < chroma(c) < 0.5


def repaint(hue, sat=None, light=0.0):
    """A colour map: warm parts take the hue (and saturation, when given); lightness moves by light."""
    def fn(c):
        h, l, s = _hls(c)
        if not warm(c):
            return None
        return _hex(hue / 360.0, l + light * (1 - l if light > 0 else l), s if sat is None else sat * (0.4 + 0.6 * min(1.0, s * 2)))
    return fn


def pale(c):
    """Everything pale and almost without colour, for a tint to colour it in the room."""
    h, l, s = _hls(c)
    return _hex(h, 0.4 + 0.6 * l, s * 0.12)


def recolour(text, fn):
    def sub(m):
        new = fn(m.group(1).upper())
        return new if new else "#" + m.group(1)
    return HEX.sub(sub, text)


# Looks 1 to 5 of the repainted pieces: sky, rose, mint, snow white, evening lilac.
REPAINTS = [
    repaint(205, 0.45, 0.05),
    repaint(345, 0.5, 0.05),
    repaint(140, 0.35, 0.02),
    repaint(35, 0.12, 0.45),
    repaint(265, 0.3, -0.12),
]

# Looks 4 and 5 of the tinted pieces.
RUG_LOOKS = {4: lambda c: _mint_peach(c), 5: lambda c: _lilac_lemon(c)}
CABINET_LOOKS = {4: repaint(140, 0.35, 0.05), 5: repaint(22, 0.45, -0.25)}


def _mint_peach(c):
    """The rug's fourth look: its pinks turn mint and its blues peach."""
    h, l, s = _hls(c)
    deg = h * 360
    if deg >= 300 or deg <= 10:
        return _hex(150 / 360.0, l, s * 0.55)
    if 180 <= deg <= 240:
        return _hex(24 / 360.0, l, s)
    return None


def _lilac_lemon(c):
    """The rug's fifth look: its pinks turn lilac and its blues lemon."""
    h, l, s = _hls(c)
    deg = h * 360
    if deg >= 300 or deg <= 10:
        return _hex(270 / 360.0, l, s * 0.8)
    if 180 <= deg <= 240:
        return _hex(48 / 360.0, l, min(1.0, s * 1.1))
    return None


def write(piece, look, text):
    path = os.path.join(OUT, piece, "%d.svg" % look)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text)


def build():
    repainted = {
        "wall": R.first_wall(3, "left").text(),
        "wall2": R.first_wall(3, "right").text(),
        "bookcase": F.bookcase().text(),
        "desk": F.desk(6).text(),
        "bed": F.big_bed(2).text(),
    }
    for piece, text in repainted.items():
        write(piece, 0, text)
        for look, fn in enumerate(REPAINTS, start=1):
            write(piece, look, recolour(text, fn))
    for piece, text, looks in (("rug", F.rug(3).text(), RUG_LOOKS), ("cabinet", F.cabinet(6).text(), CABINET_LOOKS)):
        paintable = recolour(text, pale)
        for look in range(4):
            write(piece, look, paintable)
        for look, fn in looks.items():
            write(piece, look, recolour(text, fn))


if __name__ == "__main__":
    build()
