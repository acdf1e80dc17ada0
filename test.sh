#!/usr/bin/env bash
# Runs the tests; no display is needed. Arguments go to "dotnet test", for example: --filter Battle
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing $TEXT_PACKAGES
exec dotnet test tests/Quendra.Tests --configuration Release "$@"
