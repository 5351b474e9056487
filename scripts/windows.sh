#!/usr/bin/env bash
# Unpacks the players' archive of the self-contained Windows build and plays it under Wine on a virtual screen, as a new
# player on Windows would, in Chinese and in English: the first screen, a click into the first year, a look at the main
# screen, closing with Alt+F4, and the saves in the Windows user's application-data folder. With no Chinese font in the
# Windows fonts folder, the game must say so in a message box and exit.
# Usage: scripts/windows.sh [FOLDER]   where the pictures of the screens go (artifacts/windows), and of a failure
set -eo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

shots=${1:-$root/artifacts/windows}
mkdir -p "$shots"
rm -f "$shots/failure.png"
patience=90 # seconds that any one wait may take, the first start of the runtime under Wine included
install_missing wine wine64 xvfb xauth xdotool netpbm unzip

work=$(mktemp -d)
game=
screen=
finish() {
  [ -z "$game" ] || kill -KILL "$game" 2>/dev/null || true
  [ -z "$WINEPREFIX" ] || wineserver -k 2>/dev/null || true
  [ -z "$screen" ] || kill "$screen" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

fail() {
  cat "$work/errors" >&2 2>/dev/null || true
  # What was on the screen, for whoever reads the failure.
  if [ -s "$work/Xvfb_screen0" ]; then
    xwdtopnm <"$work/Xvfb_screen0" 2>/dev/null | pnmtopng >"$shots/failure.png" || true
    echo "windows: the screen at the failure is in $shots/failure.png" >&2
  fi
  echo "windows: $1" >&2
  exit 1
}

# Tries a command every half second until it holds, for at most $patience seconds.
await() {
  local tries=$((patience * 2))
  while [ $tries -gt 0 ]; do
    "$@" && return 0
    sleep 0.5
    tries=$((tries - 1))
  done
  return 1
}

echo "windows: making the win-x64 archive" >&2
"$root/scripts/package.sh" win-x64 >/dev/null || fail "the win-x64 archive could not be made"
unzip -q "$root/artifacts/package/Brelmot-win-x64.zip" -d "$work" || fail "the win-x64 archive did not unpack"
build="$work/Brelmot"

Xvfb -displayfd 3 -screen 0 540x1067x24 -fbdir "$work" 3>"$work/display" 2>/dev/null &
screen=$!
await test -s "$work/display" || fail "the virtual screen did not start"
export DISPLAY=":$(cat "$work/display")" SDL_AUDIO_DRIVER=dummy
xwdtopnm <"$work/Xvfb_screen0" 2>/dev/null >"$work/empty.ppm"

# The prefix is a fresh Windows of its own. Wine is kept from offering to download its .NET Framework and browser while
# it makes one, and from seeing the fonts installed on this machine: a Windows machine has only its own fonts folder.
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mshtml=" WINEARCH=win64
mkdir -p "$work/no-fonts"
printf '<fontconfig><dir>%s</dir><cachedir>%s</cachedir></fontconfig>\n' "$work/no-fonts" "$work/font-cache" >"$work/fonts.conf"
export FONTCONFIG_FILE="$work/fonts.conf"
echo "windows: making a Wine prefix" >&2
WINEDLLOVERRIDES="mscoree,mshtml=" timeout "$patience" wineboot --init >/dev/null 2>&1 || fail "Wine could not make a prefix"
timeout "$patience" wineserver -w || fail "Wine's first start did not settle"
windows="$WINEPREFIX/drive_c/windows"
user_folder=$(ls -d "$WINEPREFIX/drive_c/users/"* | grep -v '/Public$' | head -1)
saves="$user_folder/AppData/Local/Brelmot"
[ -d "$user_folder/AppData/Local" ] || fail "the prefix has no application-data folder"

# Wine names the window in the locale's own encoding, which xdotool cannot always read, so windows are known by process.
windows_shown() { xdotool search --onlyvisible --pid "$game" 2>/dev/null; }
window_id() { windows_shown | head -1; }
has_window() { [ -n "$(window_id)" ]; }
# A message box is the one short window; the game's is taller than the screen is wide.
box_id() {
  local id
  for id in $(windows_shown); do
    local HEIGHT=0
    eval "$(xdotool getwindowgeometry --shell "$id" 2>/dev/null)"
    [ "$HEIGHT" -gt 0 ] && [ "$HEIGHT" -lt 300 ] && echo "$id" && return 0
  done
  return 1
}
box_shown() { [ "$(windows_shown | wc -l)" -ge 2 ] || box_id >/dev/null; }
is_running() { kill -0 "$game" 2>/dev/null; }
has_exited() { ! is_running; }

# The window's place on the screen and the pixels of a unit of the game's 1080 × 1920 canvas.
locate_window() {
  local geometry
  geometry=$(xdotool getwindowgeometry --shell "$(window_id)") || return 1
  left=$(sed -n 's/^X=//p' <<<"$geometry")
  top=$(sed -n 's/^Y=//p' <<<"$geometry")
  width=$(sed -n 's/^WIDTH=//p' <<<"$geometry")
  height=$(sed -n 's/^HEIGHT=//p' <<<"$geometry")
  [ $((width * 1920)) -eq $((height * 1080)) ] || fail "the window is ${width}x${height}, not of the canvas's shape"
}

# The screen's point for a point of the canvas.
on_screen() { echo $((left + $1 * width / 1080)) $((top + $2 * height / 1920)); }

picture() { xwdtopnm <"$work/Xvfb_screen0" 2>/dev/null >"$work/picture.ppm"; }

# Whether the colour at a point of the canvas, in the last picture, is within a small distance of a colour (#RRGGBB).
looks() {
  local x y r g b want
  read -r x y < <(on_screen "$1" "$2")
  read -r r g b < <(pamcut -left "$x" -top "$y" -width 1 -height 1 "$work/picture.ppm" | pnmtopnm -plain | tail -1)
  want=$3
  close "$r" "$((16#${want:1:2}))" && close "$g" "$((16#${want:3:2}))" && close "$b" "$((16#${want:5:2}))"
}
close() { [ $(($1 - $2)) -le 24 ] && [ $(($2 - $1)) -le 24 ]; }

# The main screen: the story card's empty lower part, and the next-year button's cinnabar all round its text. The first
# screen has hills where the card is, and its button lies across the middle of where the round one is, so neither it nor
# a blank window passes.
card=#FCF7EA
cinnabar=#B5402F
is_main_screen() {
  picture
  shows_main_screen
}
shows_main_screen() {
  looks 300 1250 $card && looks 540 1250 $card && looks 780 1250 $card &&
    looks 540 1664 $cinnabar && looks 470 1800 $cinnabar && looks 610 1800 $cinnabar && looks 540 1840 $cinnabar
}
# The first screen: paper at the middle of the canvas's bottom and its cinnabar button above it.
is_first_screen() {
  picture
  looks 540 1728 $cinnabar && looks 540 1840 "#F3EAD5"
}

presses=0
born() {
  is_main_screen && return 0
  presses=$((presses + 1))
  [ $((presses % 10)) -eq 0 ] && is_first_screen && xdotool click 1
  return 1
}

# Runs the game as Windows starts it, from its folder, with no options: start [NAME=VALUE...]
start() {
  (cd "$build" && exec env "$@" wine BrelmotDesktop.exe) >"$work/output" 2>"$work/errors" &
  game=$!
}

# Waits for the game to end, and gives its exit code.
ended() {
  await has_exited || fail "the game did not exit"
  local code=0
  wait "$game" || code=$?
  game=
  return $code
}

# Every Windows has Latin faces, in which the message box is written; none of these has a Chinese character.
cp /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf "$windows/Fonts/"
echo "windows: with no Chinese font" >&2
start
await has_window || fail "no window appeared without a Chinese font"
# The message box is a window of its own, over the game's.
# Wine does not always map the game's own window before the box, so the box is known by its size as well.
await box_shown || fail "no message box said that a font is missing"
picture
pnmtopng <"$work/picture.ppm" >"$shots/NoFont.png"
xdotool key --window "$(box_id || windows_shown | tail -1)" Return 2>/dev/null
code=0
ended || code=$?
[ "$code" -eq 1 ] || fail "without a Chinese font the game exited with $code, not 1"
grep -q "No Chinese font was found" "$work/errors" || fail "the game did not say that a Chinese font is missing"
[ ! -d "$saves/Save" ] || fail "without a Chinese font the game still began a life"

# A free Kai face from Debian's packages, installed as on Windows: in the fonts folder, and named in the registry.
fetch_font() { (cd "$work" && apt-get download fonts-arphic-ukai >/dev/null 2>&1); }
fetch_font || { apt-get update -qq >/dev/null && fetch_font; } || fail "could not fetch a Chinese font"
dpkg-deb -x "$work"/fonts-arphic-ukai_*.deb "$work/font"
cp "$work/font/usr/share/fonts/truetype/arphic/ukai.ttc" "$windows/Fonts/"
timeout "$patience" wine reg add 'HKLM\Software\Microsoft\Windows NT\CurrentVersion\Fonts' /f /t REG_SZ \
  /v 'AR PL UKai CN & AR PL UKai TW & AR PL UKai HK (TrueType)' /d ukai.ttc >/dev/null 2>&1 || fail "could not name the font in the registry"

for language in ChineseSimplified English; do
  case $language in
    ChineseSimplified) locale=zh_CN.UTF-8 ;;
    English) locale=en_US.UTF-8 ;;
  esac
  echo "windows: in $language" >&2
  rm -rf "$saves"
  wineserver -k 2>/dev/null || true
  start LANG=$locale LC_ALL=$locale
  await has_window || fail "no window appeared in $language"
  locate_window
  await is_first_screen || fail "the first screen did not show in $language"
  shows_main_screen && fail "the check of the main screen passed on the first screen"
  cp "$work/empty.ppm" "$work/picture.ppm"
  shows_main_screen && fail "the check of the main screen passed on an empty screen"
  # The pointer comes in from outside the window, as a player's does, before it presses the button.
  read -r x y < <(on_screen 540 1728)
  xdotool mousemove 0 0 sleep 0.5 mousemove "$x" "$y" sleep 0.5 click 1
  # The first screen may still be taking its first frames when the click comes: it is pressed again while it shows.
  await born || fail "a click on the first screen did not lead to the main screen in $language"
  # The pointer leaves, so that the picture shows the screen at rest.
  xdotool mousemove 0 0 sleep 1
  is_main_screen || fail "the main screen in $language changed once the pointer left it"
  pamcut -left "$left" -top "$top" -width "$width" -height "$height" "$work/picture.ppm" | pnmtopng >"$shots/$language.png"
  xdotool key --window "$(window_id)" alt+F4 2>/dev/null
  ended || fail "closing in $language exited with $?"
  [ -n "$(ls "$saves/Save/Lives" 2>/dev/null)" ] || fail "no life was saved in $saves in $language"
  grep -q "\"$language\"" "$saves/Preferences.json" || fail "the game did not keep $language as its language"
done
echo "windows: the win-x64 build ran under Wine in Chinese and English, said in a message box that a font was missing, and saved where Windows keeps application data"
