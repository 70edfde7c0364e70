#!/usr/bin/env bash
# Paints the program's icon again with the game's own art code, for Windows (.ico), macOS (.icns) and Linux (.png).
set -euo pipefail
cd "$(dirname "$0")/../.."
dotnet run -c Release --project tools/Harrowfield.Playtest -- icon --out src/Harrowfield.Desktop/Icon
