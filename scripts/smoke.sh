#!/usr/bin/env bash
# Runs the real window under a virtual screen: a real click must change the picture, and closing must exit 0.
# Usage: smoke.sh COMMAND THAT STARTS THE GAME
set -eo pipefail

work=$(mktemp -d)
trap 'kill $game $screen 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  cat "$work/errors" >&2 2>/dev/null || true
  echo "smoke: $1" >&2
  exit 1
}

# Tries a command every half second for up to a minute.
await() {
  for _ in $(seq 120); do
    "$@" && return 0
    sleep 0.5
  done
  return 1
}

picture() { cksum <"$work/Xvfb_screen0"; }

is_still() {
  local before
  before=$(picture)
  sleep 2
  [ "$before" = "$(picture)" ]
}

has_changed() { [ "$1" != "$(picture)" ]; }

# A saved life makes the game open on the main screen, which rests until it is pressed.
echo 'born Male' | dotnet "$(dirname "$0")/../artifacts/bin/BrelmotTools/release/BrelmotTools.dll" drive --data "$work/data"

Xvfb -displayfd 3 -screen 0 540x1067x24 -fbdir "$work" 3>"$work/display" 2>/dev/null &
screen=$!
await test -s "$work/display" || fail "the virtual screen did not start"
DISPLAY=":$(cat "$work/display")"
export DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy
empty=$(picture)

"$@" --data "$work/data" 2>"$work/errors" &
game=$!
await has_changed "$empty" || fail "no window appeared"

# The pointer goes to the next-year button first, so that the hover is no part of the change.
xdotool mousemove 270 915
await is_still || fail "the main screen never came to rest"
before=$(picture)
# Still for two seconds, the window lets go of what the graphics driver holds, and must go on showing its last frame.
sleep 3
[ "$before" = "$(picture)" ] || fail "the still window looked different once it had let go of its graphics"
xdotool click 1
sleep 1
await has_changed "$before" || fail "a click changed nothing"

# The game turns this signal into the same event as the window's close button.
kill -TERM $game
wait $game || fail "closing exited with $?"
# The drawing library names here what the graphics driver refused it, such as a frame drawn without a context.
! grep -q '^\[skia\]' "$work/errors" || fail "the drawing library reported a fault"
echo "smoke: the window opened, took a click and closed"
