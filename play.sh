#!/usr/bin/env bash
# Builds and starts the game. Options: --data-dir DIR, --help, --version.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/Scripts/prepare.sh"

need_dotnet
need "${to_play[@]}"
# Compiled ahead of time, as it is shipped, so that it starts as quickly.
publish "$root/src/Desktop" "$root/artifacts/publish/game"
exec dotnet "$root/artifacts/publish/game/Yardbird.dll" "$@"
