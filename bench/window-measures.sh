#!/usr/bin/env bash
# The window's measures, published Release build (code compiled ahead of time), under a display (Xvfb with Mesa's software renderer):
#   start-up to the first presented frame beside the empty window (title and first room, picture
#   cache warm and cold), the place changes and the working set along the journeys through the
#   places at 540x960 and 1080x1920, and the frame rate and processor use at 1080x1920.
# Usage (from the repository):
#   Xvfb :94 -screen 0 1280x1024x24 -nolisten tcp &
#   DISPLAY=:94 ALSOFT_DRIVERS=null bench/window-measures.sh /tmp/driplet-measures [OTHER/Driplet.dll]
# Each figure's raw output lands in the folder given; summary.txt gathers them. A second argument
# measures another build of the game the same way (an older one, to compare with).
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:?give a folder for the results}
mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# Both as a player gets them: published, their code compiled ahead of time.
dotnet publish -c Release src/Driplet.Desktop -o "$work/game" >/dev/null
dotnet publish -c Release bench/Driplet.WindowBench -o "$work/bench" >/dev/null
bench=$work/bench/Driplet.WindowBench.dll
game=$(realpath "${2:-$work/game/Driplet.dll}")

# Start-up: the race runs the empty window and the game by turns; its own cache folder each time.
for place in title Main; do
  args=(); [ "$place" = Main ] && args=(-- --place Main)
  dotnet "$bench" startup --game "$game" --rounds 12 "${args[@]}" > "$out/startup-$place-warm.txt"
  dotnet "$bench" startup --game "$game" --rounds 12 --cold "${args[@]}" > "$out/startup-$place-cold.txt"
done

# The journeys: a new save readied, then the journey with --stats; cold is an empty picture
# cache, warm the same journey again on the cache the cold one filled.
for size in 540x960 1080x1920; do
  for journey in sea mountain; do
    cache="$work/cache-$size-$journey"
    for run in cold warm; do
      rm -rf "$work/save"
      XDG_CACHE_HOME="$work/seed-cache" dotnet "$game" --data-dir "$work/save" --place Main --script bench/scripts/journey-seed.txt >/dev/null 2>&1
      XDG_CACHE_HOME="$cache" dotnet "$game" --size "$size" --data-dir "$work/save" --stats \
        --script "bench/scripts/journey-$journey.txt" > "$out/journey-$journey-$size-$run.txt" 2>&1
    done
  done
done

# Frame rate at 1080x1920 in both rooms over half a minute, and the processor time it takes.
printf 'clock 10:00\nwait 0.5\ntap title_obj\nwait 30\nquit\n' > "$work/main.txt"
printf 'clock 10:00\nwait 30\nquit\n' > "$work/main2.txt"
rm -rf "$work/save"
XDG_CACHE_HOME="$work/seed-cache" dotnet "$game" --data-dir "$work/save" --place Main --script bench/scripts/journey-seed.txt >/dev/null 2>&1
for place in Main Main2; do
  script="$work/$(echo $place | tr 'A-Z' 'a-z').txt"
  XDG_CACHE_HOME="$work/fps-cache" dotnet "$game" --size 1080x1920 --data-dir "$work/save" --place $place --seed 3 --stats \
    --script "$script" > "$out/fps-$place-1080x1920.txt" 2>&1 &
  pid=$!
  sleep 12
  t0=$(awk '{print $14+$15}' /proc/$pid/stat); sleep 10; t1=$(awk '{print $14+$15}' /proc/$pid/stat)
  echo "processor: $(( (t1 - t0) * 100 / $(getconf CLK_TCK) / 10 ))% of one core over 10 s" >> "$out/fps-$place-1080x1920.txt"
  wait $pid
done

{
  for f in "$out"/startup-*.txt; do echo "$(basename "$f" .txt): $(tail -n 1 "$f")"; done
  for f in "$out"/journey-*.txt; do
    echo "$(basename "$f" .txt):"
    python3 bench/journey-summary.py "$f"
  done
  for f in "$out"/fps-*.txt; do
    echo "$(basename "$f" .txt): $(grep -o '[0-9.]* frames/s drawn' "$f" | tail -n 4 | paste -sd' ') $(grep processor "$f")"
  done
} > "$out/summary.txt"
cat "$out/summary.txt"
