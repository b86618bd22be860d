"""Contact sheets of every furniture level, one row per piece (needs rsvg-convert and
ImageMagick's montage/convert on the PATH).

    python3 tools/art/room_sheets.py       # writes docs/sheets/*-room-furniture.png
"""

import os
import shutil
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
PIC = os.path.join(ROOT, "content", "pictures")
SHEETS = os.path.join(ROOT, "docs", "sheets")


def levels(name, folder, count, start=0):
    return [("%s %d" % (name, i), os.path.join(PIC, folder, "%d.svg" % i)) for i in range(start, count)]


FIRST = [
    ("bookshelf", levels("bookshelf", "UI/Roomup/back_book(210x150)", 15)
     + levels("bookcase", "UI/Roomup/back_book(210x150)", 16, 15), 2),
    ("bed", levels("bed", "UI/Roomup/head_bed(400x260)", 6) + levels("big bed", "rooms/first/bedmax", 3, 1), 1.5),
    ("desk", levels("desk", "UI/Roomup/back_desk(240x240)", 7), 2),
    ("cabinet", levels("cabinet", "UI/Roomup/head_shelf(230x230)", 7), 2),
    ("rug", levels("rug", "rooms/rug", 4), 1.2),
    ("wall", levels("wall", "rooms/wall", 8), 0.24),
]

SECOND = [
    ("window", levels("window", "UI/Roomdown/head_window(280x210)", 9), 1.4),
    ("window2", levels("second window", "UI/Roomdown/back_window(220x220)", 9), 1.4),
    ("light", levels("light", "UI/Roomdown/light(150x130)", 5) + levels("big light", "rooms/second/lightmax2", 3, 1), 2),
    ("shelf", levels("shelf", "UI/Roomdown/back_shelf(240x130)", 4), 2),
    ("gasrange", levels("gas range", "UI/Roomdown/back_gasrange(210x200)", 6), 2),
    ("icebox", levels("ice box", "UI/Roomdown/back_ice(190x230)", 5), 2),
    ("mat", levels("mat", "UI/Roomdown/head_carpet(230x200)", 5), 2),
    ("mat2", levels("mat2", "UI/Roomdown/back_carpet(200x80)", 5), 2),
    ("drawer", levels("drawer", "UI/Roomdown/head_tvdown(350x150)", 5), 1.4),
    ("flowerpot", levels("flower pot", "UI/Roomdown/head_flowerseed(100x170)", 11), 2),
    ("wall", levels("wall", "rooms/second/wall", 4) + levels("second wall", "rooms/second/wall2", 4), 0.24),
]


def run(*args):
    subprocess.run(args, check=True)


def row_png(tmp, title, items, scale, idx):
    pngs = []
    for label, svg in items:
        if not os.path.exists(svg):
            continue
        png = os.path.join(tmp, "%d_%d.png" % (idx, len(pngs)))
        run("rsvg-convert", "-z", str(scale), "-b", "#F3EDE4", svg, "-o", png)
        pngs.append((label, png))
    if not pngs:
        return None
    out = os.path.join(tmp, "row%02d.png" % idx)
    args = ["montage", "-font", "DejaVu-Sans", "-pointsize", "20", "-background", "#FBF8F3",
            "-geometry", "+12+10", "-tile", "%dx" % min(len(pngs), 11)]
    for label, png in pngs:
        args += ["-label", label, png]
    run(*args, out)
    return out


def sheet(name, rows):
    tmp = tempfile.mkdtemp()
    try:
        parts = [row_png(tmp, t, items, sc, i) for i, (t, items, sc) in enumerate(rows)]
        parts = [p for p in parts if p]
        os.makedirs(SHEETS, exist_ok=True)
        run("convert", "-background", "#FBF8F3", *parts, "-gravity", "West", "-append", "+repage",
            os.path.join(SHEETS, name))
    finally:
        shutil.rmtree(tmp)


def main():
    which = [a for a in sys.argv[1:] if not a.startswith("-")] or ["first", "second"]
    if "first" in which:
        sheet("first-room-furniture.png", FIRST)
    if "second" in which:
        sheet("second-room-furniture.png", SECOND)


if __name__ == "__main__":
    main()
