#!/usr/bin/env bash
# Builds the game for players, one archive for each system, into artifacts/release, and prints their sizes.
#   bash tools/release/make.sh [linux-x64] [win-x64] [osx-arm64] [osx-x64]      (all four when none is named)
# Each runs without .NET installed. Set TRIMMED=false for builds that keep the whole of the .NET library.
set -euo pipefail
cd "$(dirname "$0")/../.."
here=tools/release
project=src/Harrowfield.Desktop
executable=Harrowfield.Desktop
app="Harrowfield Assault.app"
trimmed=${TRIMMED:-true}
version=$(dotnet msbuild "$project" -getProperty:Version)
out=artifacts/release
stage="$out/stage"

targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(linux-x64 win-x64 osx-arm64 osx-x64)

publish() {
  local rid=$1 folder=$2
  rm -rf "$folder"
  # A build tree of its own leaves the everyday build in artifacts/bin untouched, while tests may be running from it.
  dotnet publish "$project" -c Release -r "$rid" --self-contained -o "$folder" --nologo -v quiet \
    --artifacts-path "$out/build" -p:PublishTrimmed="$trimmed" -p:DebugType=none
}

linux() {
  local folder="$stage/linux-x64/HarrowfieldAssault"
  publish linux-x64 "$folder"
  cp "$here/harrowfield-assault.desktop" "$folder/"
  cp "$project/Icon/harrowfield.png" "$folder/harrowfield-assault.png"
  tar -C "$(dirname "$folder")" -czf "$out/HarrowfieldAssault-$version-linux-x64.tar.gz" "$(basename "$folder")"
}

windows() {
  local folder="$stage/win-x64/HarrowfieldAssault"
  publish win-x64 "$folder"
  rm -f "$out/HarrowfieldAssault-$version-win-x64.zip"
  (cd "$(dirname "$folder")" && zip -qr9 - "$(basename "$folder")") >"$out/HarrowfieldAssault-$version-win-x64.zip"
}

# A macOS application is a folder: the program and its libraries in Contents/MacOS, its icon in Contents/Resources,
# and Contents/Info.plist, which the Finder reads to show and open it. The SDK signs each program for the Mac as it
# publishes it; no tool here seals the folder as a whole.
mac() {
  local rid=$1 bundle="$stage/$1/$app"
  rm -rf "$bundle"
  publish "$rid" "$bundle/Contents/MacOS"
  mkdir -p "$bundle/Contents/Resources"
  cp "$project/Icon/harrowfield.icns" "$bundle/Contents/Resources/"
  sed "s/@VERSION@/$version/g" "$here/Info.plist.in" >"$bundle/Contents/Info.plist"
  printf 'APPL????' >"$bundle/Contents/PkgInfo"
  tar -C "$(dirname "$bundle")" -czf "$out/HarrowfieldAssault-$version-$rid.tar.gz" "$app"
}

mkdir -p "$out"
for rid in "${targets[@]}"; do
  case $rid in
    linux-x64) linux ;;
    win-x64) windows ;;
    osx-arm64 | osx-x64) mac "$rid" ;;
    *) echo "No release is made for $rid." >&2; exit 2 ;;
  esac
done

echo "Version $version, trimmed: $trimmed"
for rid in "${targets[@]}"; do
  archive=$(ls "$out"/HarrowfieldAssault-"$version"-"$rid".*)
  printf '%-10s %7s  unpacked %6s  %s\n' "$rid" "$(du -h "$archive" | cut -f1)" "$(du -sh "$stage/$rid" | cut -f1)" "$archive"
done
