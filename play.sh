#!/usr/bin/env bash
# Builds and starts the game. Options: --data-dir DIR, --help, --version.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/Scripts/prepare.sh"

need_dotnet
need "${to_play[@]}"
# Compiled ahead of time, as it is shipped, so that it starts as quickly. The build says nothing while it works.
if [ -f "$root/artifacts/publish/game/Yardbird.dll" ]; then
  echo "Building the game..." >&2
else
  echo "Building the game; the first time this takes a minute or two..." >&2
fi
publish "$root/src/Desktop" "$root/artifacts/publish/game"
exec dotnet "$root/artifacts/publish/game/Yardbird.dll" "$@"
