#!/usr/bin/env bash
# Builds and starts the game. Options: --data-dir DIR, --help, --version.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/Scripts/prepare.sh"

need_dotnet
need "${to_play[@]}"
build "$root/src/Desktop"
exec dotnet "$root/artifacts/bin/Yardbird.Desktop/release/Yardbird.dll" "$@"
