#!/usr/bin/env python3
"""One line per place of a journey run with --stats: how long after the loading place opened its
first frame was shown (beyond the loading place's one-second wait), the working set the place's
tidy-up wrote once it had settled, and that of the last stats line after it (which can be written
as the next place is being built).
Usage: bench/journey-summary.py JOURNEY-OUTPUT.txt"""
import re
import sys

WAIT_MS = 1000
rows = []
for line in open(sys.argv[1], encoding="utf-8"):
    opened = re.search(r"place '([^']+)' first presented \d+ ms after it opened(?:, (\d+) ms after '([^']+)' opened)?", line)
    if opened:
        place, after, before = opened.group(1), opened.group(2), opened.group(3)
        beyond = f"+{int(after) - WAIT_MS} ms" if after and before and before.startswith("SubLoad") else ""
        rows.append([place, beyond, "", ""])
    stats = re.search(r"working set (\d+) MB", line)
    if stats and rows:
        if "memory tidied once settled" in line:
            rows[-1][2] = stats.group(1) + " MB"
        elif rows[-1][2] and "memory tidied" not in line:
            rows[-1][3] = stats.group(1) + " MB"
    failed = re.search(r"script failed.*", line)
    if failed:
        rows.append(["(" + failed.group(0) + ")", "", "", ""])
print(f"  {'place':14} {'change':>9} {'settled':>8} {'later':>8}")
for place, beyond, settled, later in rows:
    if not place.startswith("SubLoad"):
        print(f"  {place:14} {beyond:>9} {settled:>8} {later:>8}")
