#!/usr/bin/env bash
# Speaks every line of lines.txt into the game's voice folder. Needs espeak-ng and sox.
# The results are committed, so this is run only after a line or a speaker changes.
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
out=$here/../../src/Harrowfield.Content/Sounds/Voice
scratch=$(mktemp -d)
trap 'rm -r "$scratch"' EXIT

# The game reads exactly this format. -R makes the noise, and so the files, the same on every run.
format=(-r 16000 -c 1 -b 16 -e signed-integer)
sox() { command sox -R -V1 "$@"; }

# Speaker: voice, pitch, words a minute, and how the listener hears them.
declare -A speakers=(
  [squad]="en-us+m3 38 178 radio"
  [command]="en-us+m7 30 172 radio"
  [control]="en-gb+f4 42 168 radio"
  [patrol]="en-us+m2 34 176 radio"
  [announcer]="en-us+m3 14 140 hall"
  [friend]="en-us+m2 42 170 open"
  [enemy]="en-gb+m4 62 185 open"
  [gruff]="en-gb-x-gbclan+m1 44 175 open"
)

squash=(compand 0.003,0.06 -70,-70,-40,-22,-20,-10,0,-6 -3 -90 0.003)

radio() {
  sox "$1" "$scratch/words.wav" highpass 330 lowpass 3200 equalizer 1900 1q 5 "${squash[@]}" norm -3 overdrive 9 lowpass 3600 norm -3
  sox -n "${format[@]}" "$scratch/key.wav" synth 0.035 sine 1500 fade 0.003 0.035 0.01 gain -20 pad 0 0.03
  sox -n "${format[@]}" "$scratch/squelch.wav" synth 0.09 whitenoise sinc 900-3400 fade 0.004 0.09 0.05 norm -15 pad 0.02 0
  sox "$scratch/key.wav" "$scratch/words.wav" "$scratch/squelch.wav" "${format[@]}" "$2" highpass 120 norm -1
}

hall() {
  sox "$1" "${format[@]}" "$2" bass 5 "${squash[@]}" norm -6 pad 0 0.45 reverb 45 60 70 0 highpass 50 reverse fade 0.2 reverse norm -1
}

open() {
  sox "$1" "${format[@]}" "$2" highpass 160 equalizer 2200 1q 4 "${squash[@]}" norm -4 overdrive 6 gain -3 \
    pad 0 0.2 reverb 25 70 50 0 highpass 80 reverse fade 0.1 reverse norm -1
}

mkdir -p "$out"
rm -f "$out"/*.wav
grep -v '^#' "$here/lines.txt" | sed 's/ | /|/g' | while IFS='|' read -r file speaker words; do
  read -r voice pitch speed treatment <<<"${speakers[$speaker]}"
  espeak-ng -v "$voice" -p "$pitch" -s "$speed" -w "$scratch/spoken.wav" "$words"
  sox "$scratch/spoken.wav" "${format[@]}" "$scratch/dry.wav" gain -9 silence 1 0.005 0.1% reverse silence 1 0.005 0.1% reverse
  "$treatment" "$scratch/dry.wav" "$out/$file.wav"
done
