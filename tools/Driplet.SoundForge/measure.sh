#!/usr/bin/env bash
# Measures every rendered sound with sox and prints the tables of docs/sound.md.
# Loops also get their seam: the step from the last sample back to the first (in 16-bit steps,
# beside sox's mean step inside the clip) and the loudness 50 ms either side of the seam.
#   tools/Driplet.SoundForge/measure.sh [content/sounds] [spectrogram folder]
set -euo pipefail
dir=${1:-content/sounds}
pics=${2:-}

stat() { sox "$1" -n stats 2>&1 | awk -v k="$2" '$0 ~ "^"k { print $NF }'; }
delta() { sox "$1" -n stat 2>&1 | awk '/Mean +delta/ { printf "%.0f", $3 * 32768 }'; }
sample() { sox "$1" -t dat - trim "$2" 1s 2>/dev/null | awk 'NR > 2 { printf "%d", $2 * 32768 }'; }
rms50() { sox "$1" -n trim "$2" 0.05 stats 2>&1 | awk '/^RMS lev dB/ { print $4 }'; }

echo "| clip | rate | length s | peak dB | RMS dB | flat factor | rough Hz |"
echo "|---|---|---|---|---|---|---|"
for f in "$dir"/se/*.wav "$dir"/bgm/*.wav "$dir"/bgs/*.wav; do
  name=${f#"$dir"/}; name=${name%.wav}
  rate=$(soxi -r "$f")
  rough=$(sox "$f" -n stat 2>&1 | awk '/Rough +frequency/ { print $3 }')
  echo "| $name | $rate | $(stat "$f" 'Length s') | $(stat "$f" 'Pk lev dB') | $(stat "$f" 'RMS lev dB') | $(stat "$f" 'Flat factor') | $rough |"
  if [ -n "$pics" ]; then mkdir -p "$pics/$(dirname "$name")"; sox "$f" -n spectrogram -x 900 -y 300 -z 90 -t "$name" -o "$pics/$name.png"; fi
done
echo
echo "| loop | last sample | first sample | seam step | mean step inside | RMS dB last 50 ms | RMS dB first 50 ms |"
echo "|---|---|---|---|---|---|---|"
for f in "$dir"/bgm/*.wav "$dir"/bgs/*.wav; do
  name=${f#"$dir"/}; name=${name%.wav}
  len=$(soxi -D "$f")
  last=$(sample "$f" -1s); first=$(sample "$f" 0)
  step=$(( last > first ? last - first : first - last ))
  tailat=$(awk -v l="$len" 'BEGIN { printf "%.4f", l - 0.05 }')
  echo "| $name | $last | $first | $step | $(delta "$f") | $(rms50 "$f" "$tailat") | $(rms50 "$f" 0) |"
done
