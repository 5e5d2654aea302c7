#!/usr/bin/env bash
# The developer's tools; ./dev.sh --help lists them. None needs a display.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/Scripts/prepare.sh"

need_dotnet
need "${to_play[@]}"
[ "${1:-}" != sounds ] || need lame
if [ "${1:-}" = bench ]; then
  # Timed as the game is shipped: compiled ahead of time.
  publish "$root/tools" "$root/artifacts/publish/bench"
  exec dotnet "$root/artifacts/publish/bench/Yardbird.Tools.dll" "$@"
fi
build "$root/tools"
exec dotnet "$root/artifacts/bin/Yardbird.Tools/release/Yardbird.Tools.dll" "$@"
