"""Checks the room pictures: each parses, has no text, folders whose name states a size hold
pictures of exactly that size, and every level folder is complete.

    python3 tools/art/check.py
"""

import os
import re
import sys
import xml.etree.ElementTree as ET

from room_sheets import PIC

# folder -> number of pictures 0.svg .. (n-1).svg it must hold
COUNTS = {
    "UI/Roomup/back_book(210x150)": 16, "UI/Roomup/head_bed(400x260)": 6,
    "UI/Roomup/back_desk(240x240)": 7, "UI/Roomup/head_shelf(230x230)": 7,
    "UI/Roomdown/head_window(280x210)": 9, "UI/Roomdown/back_window(220x220)": 9,
    "UI/Roomdown/head_flowerseed(100x170)": 11, "UI/Roomdown/back_ice(190x230)": 5,
    "UI/Roomdown/light(150x130)": 5, "UI/Roomdown/back_shelf(240x130)": 4,
    "UI/Roomdown/back_gasrange(210x200)": 6, "UI/Roomdown/head_carpet(230x200)": 5,
    "UI/Roomdown/back_carpet(200x80)": 5, "UI/Roomdown/head_tvdown(350x150)": 5,
    "rooms/wall": 8, "rooms/wall2": 4, "rooms/rug": 4, "rooms/second/wall": 4,
    "rooms/second/wall2": 4, "rooms/first/bedmax": 3, "rooms/second/lightmax2": 3,
    "rooms/second/night": 2, "rooms/second/switch": 2, "rooms/second/goods": 10,
    "rooms/second/goods/item": 9, "rooms/second/ending": 3, "rooms/first/delivery/food": 8,
    # the home shop: tabs, list trays, the twelve pieces and six function items, covers, cabinet entries
    "shop/tab": 6, "shop/list": 3, "shop/item": 12, "shop/buy": 12, "shop/func": 6, "shop/func_bought": 3,
    "shop/buy_func": 6, "shop/cover": 5, "shop/cabinet/entry": 14,
    # the reform screen, the palettes (six looks of each of the twelve pieces) and the pet hotel
    "reform/paintcan": 12, "reform/paintcan_off": 12, "reform/target": 12,
    **{"reform/swatch/%d" % n: 6 for n in range(12)},
    "reform/hotel/marimo_in": 4, "reform/hotel/marimo_out": 4, "reform/hotel/color": 4,
}

SIZE = re.compile(r"\((\d+)x(\d+)\)$")


def main():
    faults = []
    for folder, count in COUNTS.items():
        for i in range(count):
            if not os.path.exists(os.path.join(PIC, folder, "%d.svg" % i)):
                faults.append("missing %s/%d.svg" % (folder, i))
    for dirpath, _, files in os.walk(PIC):
        rel = os.path.relpath(dirpath, PIC)
        m = SIZE.search(rel)
        for f in files:
            if not f.endswith(".svg"):
                continue
            path = os.path.join(dirpath, f)
            root = ET.parse(path).getroot()
            if any(el.tag.endswith("text") for el in root.iter()):
                faults.append("text in %s" % path)
            if m and (root.get("width"), root.get("height")) != m.groups():
                faults.append("%s is %sx%s" % (path, root.get("width"), root.get("height")))
    for f in faults:
        print(f)
    print("%d fault(s)" % len(faults))
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main())
