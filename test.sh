#!/usr/bin/env bash
# Builds with warnings as errors, checks the format and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

install_missing "${game_packages[@]}" "${test_packages[@]}" "${build_packages[@]}"
dotnet build -c Release
dotnet format --no-restore --verify-no-changes
dotnet test -c Release --no-build "$@"
