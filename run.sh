#!/usr/bin/env bash
# Builds the game and starts it. Options: --scene NAME, --data-dir DIR.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

install_missing $TEXT_PACKAGES $WINDOW_PACKAGES
if ! log=$(dotnet build "$root/src/Quendra.Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
fi

# The executable looks for .NET in the usual places only; tell it where the one that built it lives.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(realpath "$(command -v dotnet)")")}
exec "$root/artifacts/bin/Quendra.Desktop/release/Quendra" "$@"
