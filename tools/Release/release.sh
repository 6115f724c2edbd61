#!/usr/bin/env bash
# Makes every download of the game into artifacts/release/, from a clean checkout. The version is Directory.Build.props's.
set -euo pipefail
cd "$(dirname "$0")/../.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

templates=tools/Release
desktop=src/Pulsefront.Desktop
out=artifacts/release
build=artifacts/release-build
version=$(dotnet msbuild "$desktop" -getProperty:Version)
stem=Pulsefront-$version
largest=$((60 * 1000 * 1000))

for tool in zip mksquashfs; do
  command -v "$tool" >/dev/null || { echo "Making the downloads needs $tool (Debian: zip, squashfs-tools)." >&2; exit 1; }
done

# Publishes the game for one system into $build/RID, without what a player never needs: symbols, the crash dumper,
# the debugger's helpers and the tracer. It builds in a folder of its own, so the trimmed framework never reaches a plain build.
publish() {
  local folder=$build/$1
  dotnet publish "$desktop" -c Release -r "$1" --self-contained -p:DebugType=none \
    -p:PublishTrimmed=true -p:EnableTrimAnalyzer=false --artifacts-path "$build/artifacts" -o "$folder" -v q
  find "$folder" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.xml' -o -name 'createdump*' -o -name '*mscordaccore*' \
    -o -name '*mscordbi*' -o -name 'Microsoft.DiaSymReader*' -o -name 'libcoreclrtraceptprovider.so' \) -delete
}

# The packager never checks for its own updates: nothing here uses the network but the package registry.
vpk() { dotnet vpk "$@" --skip-updates --packId Pulsefront --packVersion "$version" --packTitle Pulsefront --packAuthors Pulsefront; }

windows() {
  publish win-x64
  vpk '[win]' pack --runtime win-x64 --packDir "$build/win-x64" --mainExe Pulsefront.exe --icon "$desktop/Pulsefront.ico" \
    --skipVeloAppCheck --outputDir "$build/windows"
  cp "$build/windows/Pulsefront-win-Setup.exe" "$out/$stem-windows-x64-setup.exe"
  cp "$build/windows/Pulsefront-win-Portable.zip" "$out/$stem-windows-x64-portable.zip"
}

# A bundle is a folder: the program in Contents/MacOS, the icon in Contents/Resources, and what Finder reads in Info.plist.
mac() {
  local bundle=$build/macos-$2/Pulsefront.app
  publish "$1"
  mkdir -p "$bundle/Contents/Resources"
  mv "$build/$1" "$bundle/Contents/MacOS"
  cp "$desktop/Pulsefront.icns" "$bundle/Contents/Resources/"
  sed "s/{Version}/$version/g" "$templates/Info.plist" >"$bundle/Contents/Info.plist"
  printf 'APPL????' >"$bundle/Contents/PkgInfo"
  (cd "$build/macos-$2" && zip -qry9 - Pulsefront.app) >"$out/$stem-macos-$2.zip"
}

linux() {
  local folder=$build/linux-x64 named=$build/tarball/$stem-linux-x64
  publish linux-x64
  vpk pack --runtime linux-x64 --packDir "$folder" --mainExe Pulsefront --icon "$desktop/Pulsefront.png" \
    --categories 'Game;StrategyGame' --outputDir "$build/linux"
  cp "$build/linux/Pulsefront.AppImage" "$out/$stem-linux-x64.AppImage"
  mkdir -p "$(dirname "$named")"
  cp -r "$folder" "$named"
  cp "$templates/pulsefront.desktop" "$templates/add-to-menu" "$named/"
  tar -C "$(dirname "$named")" --owner=0 --group=0 -czf "$out/$stem-linux-x64.tar.gz" "$(basename "$named")"
}

rm -rf "$out" "$build"
mkdir -p "$out"
dotnet tool restore >/dev/null
windows
mac osx-arm64 arm64
mac osx-x64 x64
linux

for download in "$out"/*; do
  size=$(stat -c %s "$download")
  awk -v size="$size" -v name="$download" 'BEGIN { printf "%6.1f MB  %s\n", size / 1e6, name }'
  ((size < largest)) || { echo "$download is larger than 60 MB." >&2; exit 1; }
done
