#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test, the real program in a real window among them.
# Arguments go to the test runner, for example: ./test.sh --filter-class '*Tween*'
set -euo pipefail
cd "$(dirname "$0")"
source tools/Scripts/prepare.sh

need_dotnet
need "${to_play[@]}" "${to_test[@]}"
dotnet tool restore >/dev/null
dotnet csharpier check .
build Yardbird.slnx
dotnet test --project tests -c Release --no-build "$@"
