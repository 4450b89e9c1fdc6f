#!/usr/bin/env bash
# Starts the game, after building it if any source has changed.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

install_missing "${game_packages[@]}" "${build_packages[@]}"
game=artifacts/game
if [[ ! -e $game/built || -n $(find src Directory.*.props -newer $game/built -print -quit) ]]; then
    dotnet publish src/desktop -c Release -o $game -v quiet --nologo
    touch $game/built
fi
exec $game/holvane "$@"
