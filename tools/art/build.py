"""Writes every room picture under content/pictures/, then the contact sheets and mock-ups.

    python3 tools/art/build.py            # pictures only
    python3 tools/art/build.py --sheets   # and docs/sheets/*.png (needs rsvg-convert, ImageMagick):
                                          # the room sheets and mock-ups, the shop and reform sheets
"""

import sys

import boxes
import city
import first_furniture
import first_items
import first_reform
import first_room_ui
import first_window_sleep
import rooms
import second_furniture
import second_items
import second_activities
import second_looks
import shop_ui
import reform_ui

# the shop and reform pictures copy room pictures into theirs, so they come last
FAMILIES = [first_furniture, second_furniture, rooms, boxes, first_items, second_items, second_activities, first_room_ui,
            first_window_sleep, first_reform, second_looks, shop_ui, reform_ui, city]


def main():
    for family in FAMILIES:
        family.build()
    if "--sheets" in sys.argv:
        import mockup
        import room_sheets
        import sheets
        import shop_mockup
        room_sheets.main()
        mockup.main()
        sheets.render("shop-pictures")
        sheets.render("reform-pictures")
        shop_mockup.main()


if __name__ == "__main__":
    main()
