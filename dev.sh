#!/usr/bin/env bash
# The developer's tools; ./dev.sh --help lists them. None needs a display.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/Scripts/prepare.sh"

need_dotnet
need "${to_play[@]}"
[ "${1:-}" != sounds ] || need lame
build "$root/tools"
exec dotnet "$root/artifacts/bin/Yardbird.Tools/release/Yardbird.Tools.dll" "$@"
