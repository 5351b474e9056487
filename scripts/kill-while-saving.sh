#!/usr/bin/env bash
# Kills the game at random moments while it saves, and checks that every start after it finds a whole save.
# Usage: scripts/kill-while-saving.sh [TIMES]   (run ./test or a release build first)
set -eo pipefail
source "$(dirname "$0")/common.sh"
tool="$root/artifacts/bin/BrelmotTools/release/BrelmotTools.dll"
times=${1:-200}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

drive() { dotnet "$tool" drive --data "$data"; }

# A grown life with a family and a long history, so that each save has something to write.
printf 'adult Male 20 100000\nyears 40\n' | drive >/dev/null
player=$(echo look | drive | grep -o '^\[PlayerInfo / [^ ]*')
[ -n "$player" ] || { echo "kill: no life to save" >&2; exit 1; }

torn=0
for i in $(seq "$times"); do
  # Every 'wait 301' passes the autosave interval, so the game is saving, or about to, all the time.
  yes 'wait 301' | dotnet "$tool" drive --data "$data" >/dev/null 2>&1 &
  game=$!
  sleep "$(awk -v seed="$RANDOM" 'BEGIN { srand(seed); printf "%.3f", 1.2 + rand() * 1.5 }')"
  pkill -KILL -P "$game" 2>/dev/null || true
  kill -KILL "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
  # A scratch file left behind means the kill fell in the middle of writing a file.
  if [ -n "$(find "$data" -name '*.tmp' -print -quit)" ]; then torn=$((torn + 1)); fi
  seen=$(echo look | drive 2>&1) || { echo "kill $i: the next start failed" >&2; echo "$seen" >&2; exit 1; }
  grep -qF "$player" <<<"$seen" || { echo "kill $i: the next start lost the life" >&2; exit 1; }
done
echo "kill: $times kills ($torn in the middle of writing a file), and every next start found the whole life"
