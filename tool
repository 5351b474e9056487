#!/usr/bin/env bash
# Runs a developer command. See ./tool --help; CONFIGURATION=Release makes long runs faster.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_missing "${drawing_packages[@]}"
# Traditional Chinese is derived from the simplified by the opencc command.
[ "$1" = texts ] && install_missing opencc
if [ "$1" = bench ]; then
  install_missing "${window_packages[@]}" xvfb xauth
  CONFIGURATION=Release
fi
run BrelmotTools "${CONFIGURATION:-Debug}" "$@"
