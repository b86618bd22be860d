#!/usr/bin/env bash
# Each place the player stays in, opened straight from the command line and left to settle, with
# --stats: the last five-second line of each (frames a second, bytes allocated an update and a
# drawing, textures, working set). Release build, under a display (Xvfb with Mesa's software renderer):
#   Xvfb :94 -screen 0 1280x1024x24 -nolisten tcp &
#   DISPLAY=:94 ALSOFT_DRIVERS=null bench/steady-places.sh [540x960]
set -euo pipefail
cd "$(dirname "$0")/.."
size=${1:-540x960}
dotnet build -c Release src/Driplet.Desktop >/dev/null
game=src/Driplet.Desktop/bin/Release/net10.0/Driplet.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
printf 'clock 10:00\nwait 21\nquit\n' > "$work/stay.txt"
XDG_CACHE_HOME="$work/seed-cache" dotnet "$game" --data-dir "$work/save" --place Main --script bench/scripts/journey-seed.txt >/dev/null 2>&1
for place in Main Main2 park city parkMountain citySea; do
  # A save of its own for each, so the places can run side by side; the cache is shared and warm.
  cp -r "$work/save" "$work/save-$place"
  XDG_CACHE_HOME="$work/cache" dotnet "$game" --size "$size" --data-dir "$work/save-$place" --place "$place" --seed 3 --stats \
    --script "$work/stay.txt" > "$work/$place.txt" 2>&1 &
  # Two at a time.
  if [ "$place" = Main2 ] || [ "$place" = city ]; then wait; fi
done
wait
for place in Main Main2 park city parkMountain citySea; do
  echo "$place: $(grep 'frames/s drawn' "$work/$place.txt" | tail -n 1 | sed 's/^\[driplet\] //')"
done
