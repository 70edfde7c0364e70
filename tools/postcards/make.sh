#!/usr/bin/env bash
# Photographs the maps again for the menu's cards. Needs a display and ImageMagick.
set -euo pipefail
cd "$(dirname "$0")/../.."
shots=$(mktemp -d)
trap 'rm -r "$shots"' EXIT

dotnet run -c Release --project tools/Harrowfield.Playtest -- tour --out "$shots" --only postcard --size 1920x1080

# Halving smooths the edges. The game reads only PNG files with a palette and unfiltered rows.
for shot in "$shots"/postcard-*.png; do
  convert "$shot" -resize 50% -gamma 1.08 -strip -dither FloydSteinberg -colors 256 \
    -define png:compression-filter=0 -define png:compression-level=9 \
    "PNG8:src/Harrowfield.Content/Art/Postcards/${shot##*/postcard-}"
done
