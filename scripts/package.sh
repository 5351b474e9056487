#!/usr/bin/env bash
# Makes, for each platform, the one archive that a player unpacks and runs: the self-contained build with its content, a
# short README, and on Linux a desktop entry and the icon. The same commit gives the same archives, byte for byte.
# Usage: scripts/package.sh [PLATFORM...]   (by default all; they are written to artifacts/package)
set -eo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 linux-arm64 win-x64 osx-arm64 osx-x64)
out="$root/artifacts/package"
install_missing zip desktop-file-utils
# Every file of an archive bears the time of the last commit, and the archives are made in one time zone and order.
epoch=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || echo 0)}
export TZ=UTC LC_ALL=C

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

CONFIGURATION=Release "$root/tool" icon "$work/brelmot.png" --size 256 >/dev/null

# What no player's game ever loads: the native libraries' debugging symbols, the parts of the runtime that serve only a
# debugger or a crash dump, its tracing provider for Linux, and the English of the code's texts, which the language
# tables already hold.
trim() {
  local folder=$1
  rm -f "$folder"/libSkiaSharp.pdb "$folder"/libHarfBuzzSharp.pdb
  rm -f "$folder"/createdump "$folder"/createdump.exe "$folder"/Microsoft.DiaSymReader.Native.*.dll
  rm -f "$folder"/mscordbi.dll "$folder"/libmscordbi.* "$folder"/libcoreclrtraceptprovider.so
  rm -f "$folder"/content/texts/*.yaml
}

readme() {
  local platform=$1
  cat <<'EOF'
砚澜旧纪 · Annals of the Inkstone

A life in imperial China, a year at a press. It plays in simplified Chinese, traditional Chinese and English; the first
time it follows the system's language, and after that the one chosen in its menu.

EOF
  case $platform in
    win-*)
      cat <<'EOF'
Start it
  Double-click BrelmotDesktop.exe in this folder. If Windows says that it protected your PC, choose "More info" and then
  "Run anyway". Saves are kept in %LOCALAPPDATA%\Brelmot.

Fonts
  The game writes in LXGW WenKai where it is installed, and otherwise in the system's Kai or Song face (KaiTi, SimSun).
  Without any Chinese face it says so and closes.
EOF
      ;;
    linux-*)
      cat <<EOF
Start it
  Run ./BrelmotDesktop in this folder, or open brelmot.desktop. To have it in the applications menu, run here:
    mkdir -p ~/.local/share/applications ~/.local/share/icons
    ln -s "\$PWD/brelmot.desktop" ~/.local/share/applications/
    ln -s "\$PWD/brelmot.png" ~/.local/share/icons/
  Saves are kept in ~/.local/share/Brelmot.

What it needs
  A Chinese font, best LXGW WenKai, and OpenGL and X libraries. On Debian and Ubuntu:
    sudo apt install ${drawing_packages[*]} ${window_packages[*]}
  Without a Chinese face it says so and closes.
EOF
      ;;
    osx-*)
      cat <<'EOF'
Start it
  Open Terminal in this folder (in Finder: the folder's menu, Services, New Terminal at Folder) and run:
    xattr -dr com.apple.quarantine .
    ./BrelmotDesktop
  The first line tells macOS that you trust this download, which is not signed. Saves are kept in
  ~/Library/Application Support/Brelmot. This build has been made but not yet tried on a Mac.

Fonts
  The game writes in LXGW WenKai where it is installed, and otherwise in the system's Kai or Song face.
EOF
      ;;
  esac
  cat <<'EOF'

Options
  --language ChineseSimplified, ChineseTraditional or English, --data FOLDER for saves kept elsewhere.
EOF
}

# The entry starts the game beside the file it links to, wherever the archive was unpacked.
desktop_entry() {
  cat <<'EOF'
[Desktop Entry]
Type=Application
Name=Annals of the Inkstone
Name[zh_CN]=砚澜旧纪
Name[zh_TW]=硯瀾舊紀
Comment=A life in imperial China, a year at a press
Comment[zh_CN]=古时中国的一生，一按便是一年
Exec=sh -c "exec \\"\\$(dirname \\"\\$(readlink -f \\"\\$1\\")\\")/BrelmotDesktop\\"" sh %k
Icon=brelmot
Terminal=false
Categories=Game;Simulation;
EOF
}

for platform in "${platforms[@]}"; do
  built="$root/artifacts/publish/BrelmotDesktop/release_$platform"
  output=$(dotnet publish src/BrelmotDesktop -c Release -r "$platform" --self-contained -v quiet -nodeReuse:false -o "$built" </dev/null) || {
    echo "$output" >&2
    echo "package: the $platform build did not publish" >&2
    exit 1
  }
  folder="$work/$platform/Brelmot"
  mkdir -p "$(dirname "$folder")"
  cp -r "$built" "$folder"
  rm -f "$folder/.fresh" "$folder/content.nodes"
  trim "$folder"
  readme "$platform" >"$folder/README.txt"
  case $platform in linux-*)
    desktop_entry >"$folder/brelmot.desktop"
    desktop-file-validate "$folder/brelmot.desktop"
    chmod +x "$folder/brelmot.desktop"
    cp "$work/brelmot.png" "$folder/"
    ;;
  esac
  # The same modes wherever it is made: programs and libraries may run, nothing may be written by others.
  chmod -R u=rwX,go=rX "$folder"
  find "$folder" -type f \( -name BrelmotDesktop -o -name '*.so' -o -name '*.dylib' -o -name '*.desktop' \) -exec chmod 755 {} +
  find "$folder" -type f ! -perm 755 -exec chmod 644 {} +
  find "$folder" -exec touch -h -d "@$epoch" {} +
  case $platform in
    win-*)
      archive="$out/Brelmot-$platform.zip"
      rm -f "$archive"
      (cd "$work/$platform" && find Brelmot | sort | zip -q -X -9 -@ "$archive")
      ;;
    *)
      archive="$out/Brelmot-$platform.tar.gz"
      tar -C "$work/$platform" --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$epoch" \
        --pax-option=exthdr.name=%d/PaxHeaders/%f,delete=atime,delete=ctime -cf - Brelmot | gzip -9 -n >"$archive"
      ;;
  esac
  echo "package: $(basename "$archive") $(du -m "$archive" | cut -f1) MB, $(du -sm "$folder" | cut -f1) MB unpacked"
done
