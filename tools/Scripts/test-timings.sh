#!/usr/bin/env bash
# Writes tests/timings.txt afresh from the reports that the last ./test.sh left, for the next runs to deal the test
# classes out by. Run it after a full ./test.sh, once the classes have changed much; a class that the last run did not
# report keeps its line as it was. Classes that a line of the table names together stay together.
set -euo pipefail
cd "$(dirname "$0")/../.."
table=tests/timings.txt
{
  sed -n '/^#/p' "$table"
  grep -ho '<test [^>]*>' artifacts/test-results/shard-*.xml |
    awk '
      FILENAME == ARGV[1] {
        if (/^#/ || NF < 2) next
        for (i = 2; i <= NF; i++) key[$i] = $2
        members[$2] = substr($0, index($0, $2)); before[$2] = $1
        next
      }
      {
        match($0, / type="[^"]*"/); type = substr($0, RSTART + 7, RLENGTH - 8)
        match($0, / time="[^"]*"/); seconds[type in key ? key[type] : type] += substr($0, RSTART + 7, RLENGTH - 8)
      }
      END {
        for (k in seconds) print int(seconds[k] + 0.5), (k in members ? members[k] : k)
        for (k in before) if (!(k in seconds)) print before[k], members[k]
      }
    ' "$table" - |
    sort -k1,1nr -k2
} >"$table.new"
mv "$table.new" "$table"
