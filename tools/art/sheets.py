"""Contact sheets of the generated pictures, for looking at them side by side.

Needs rsvg-convert (librsvg2-bin) and montage (imagemagick).

    python3 tools/art/sheets.py character   -> docs/sheets/character.png
    python3 tools/art/sheets.py menu        -> docs/sheets/menu.png
    python3 tools/art/sheets.py talk        -> docs/sheets/talk.png
    python3 tools/art/sheets.py endings     -> docs/sheets/endings.png
    python3 tools/art/sheets.py ambient     -> docs/sheets/ambient.png
    python3 tools/art/sheets.py shop-pictures reform-pictures -> docs/sheets/shop-pictures.png, ...
"""

from __future__ import annotations

import glob
import os
import re
import shutil
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(HERE, "..", ".."))
PICS = os.path.join(REPO, "content", "pictures")

# the character's states in the order the love level meets them
CHARACTER_ORDER = ["char_12", "char_34", "char_56", "char_78", "char_101", "123", "144", "talk1", "talk2", "bye", "sleep"]

# the ending pages in story order, page by page (not in file-name order, where 10 sorts before 2)
ENDING_STORIES = [("endleaf", 3), ("endTalk", 3), ("endcook", 3), ("endSea", 4), ("endDraw", 4), ("endPark", 2),
                  ("endCity", 4), ("endMlik", 3), ("endheart", 4), ("endLast", 15)]
ENDING_ORDER = [f"endings/{name}{p}.svg" for name, n in ENDING_STORIES for p in range(1, n + 1)]

SETS = {
    "character": ([f"character/{s}/*.svg" for s in CHARACTER_ORDER] + ["talk/*.svg", "talk/*/*.svg"], 300, 8),
    "talk": (["talk/*.svg", "talk/*/*.svg"], 360, 5),
    "menu": (["menu/*.svg", "menu/*/*.svg", "menu/help/*/*.svg"], 300, 8),
    "endings": (ENDING_ORDER, 300, 8),
    "ambient": (["ambient/*.svg", "ambient/*/*.svg"], 300, 8),
    "shop-pictures": (["shop/*.svg", "shop/*/*.svg", "shop/*/*/*.svg"], 300, 8),
    "reform-pictures": (["reform/*.svg", "reform/*/*.svg", "reform/*/*/*.svg"], 260, 10),
}
# sets of see-through pictures get a backdrop, so white rain and glows show
BACKDROP = {"ambient": "#CFE3F3"}


def montage_tool() -> str:
    # prefer the real ImageMagick over any stand-in earlier on the path
    for candidate in ("/usr/bin/montage", shutil.which("montage") or ""):
        if candidate and os.path.exists(candidate):
            return candidate
    sys.exit("montage (imagemagick) is needed")


def svg_size(fn: str) -> tuple[float, float]:
    with open(fn, encoding="utf-8") as fh:
        head = fh.read(400)
    w = float(re.search(r'width="([0-9.]+)"', head).group(1))
    h = float(re.search(r'height="([0-9.]+)"', head).group(1))
    return w, h


def natural(fn: str) -> list:
    """Sort key that puts 2 before 10 in file names."""
    return [int(p) if p.isdigit() else p for p in re.split(r"(\d+)", fn)]


def render(name: str, out: str | None = None) -> str:
    patterns, tile, columns = SETS[name]
    files: list[str] = []
    for pattern in patterns:
        for fn in sorted(glob.glob(os.path.join(PICS, pattern)), key=natural):
            if fn not in files:
                files.append(fn)
    out = out or os.path.join(REPO, "docs", "sheets", f"{name}.png")
    os.makedirs(os.path.dirname(out), exist_ok=True)
    with tempfile.TemporaryDirectory() as tmp:
        pngs = []
        for i, fn in enumerate(files):
            png = os.path.join(tmp, f"{i:04d}.png")
            w, h = svg_size(fn)
            # fit the tile, but never blow small pieces up past 1.5x: sizes stay comparable
            zoom = min(tile / w, tile / h, 1.5)
            backdrop = ["-b", BACKDROP[name]] if name in BACKDROP else []
            subprocess.run(["rsvg-convert", "-z", f"{zoom:.4f}", *backdrop, fn, "-o", png], check=True)
            pngs.append((png, os.path.relpath(fn, PICS)[:-4]))
        args = [montage_tool()]
        for png, label in pngs:
            args += ["-label", label, png]
        args += ["-tile", f"{columns}x", "-geometry", f"{tile}x{tile}>+10+10", "-background", "#F4EEE6", "-font", "DejaVu-Sans", "-pointsize", "14", out]
        subprocess.run(args, check=True)
    return out


if __name__ == "__main__":
    for n in sys.argv[1:] or list(SETS):
        print(render(n))
