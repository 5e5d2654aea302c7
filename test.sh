#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test, the real program in a real window among them.
# Arguments go to the test runner, for example: ./test.sh --filter-class '*Tween*'
#
# The tests run in several processes side by side, about one for each three cores this script may use (so
# `taskset -c 0-7 ./test.sh` keeps to eight). Each test starts the game in a fresh copy of its assemblies that the
# runtime compiles again, and the threads of one process wait on each other in the compiler: processes of few threads
# each go much faster than one of many. The test classes are dealt out by the seconds that tests/timings.txt gives
# them, the longest first, each to the process with the least so far. The last line sums up every process, as
# "N passed, N failed, N skipped"; a process that fails prints all it said before it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/Scripts/prepare.sh

need_dotnet
need "${to_play[@]}" "${to_test[@]}"
dotnet tool restore >/dev/null
dotnet csharpier check .
build Yardbird.slnx

runner=(dotnet test --project tests -c Release --no-build)

# Filters are kept in every process, which then leaves out the classes that the others run. Other arguments, a
# query filter, a report or a listing say, go to a single process as they are.
for argument; do
  case $argument in
    --filter-query* | --filter-uid*) exec "${runner[@]}" "$@" ;;
    --filter-*) ;;
    -*) exec "${runner[@]}" "$@" ;;
  esac
done

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

# The classes of the tests that the filters select, in the form "Namespace.Class", each once.
listing=0
"${runner[@]}" --list-tests "$@" >"$results/listed.txt" || listing=$?
sed -n 's/^  //p' "$results/listed.txt" | sed 's/(.*//; s/\.[^.]*$//' | sort -u >"$results/classes.txt"
if [ ! -s "$results/classes.txt" ]; then
  [ "$listing" = 8 ] && echo "No test matches $*" >&2 || cat "$results/listed.txt" >&2
  echo "0 passed, 0 failed"
  exit 1
fi

threads=3
shards=$((($(nproc) + threads - 1) / threads))

# "shard class" lines. A line of the table that names several classes keeps them in one process: the window tests
# take turns at the one window a process may have open. A class that the table lacks counts as a minute.
awk -v default=60 '
  FILENAME == ARGV[1] && !/^#/ && NF >= 2 { for (i = 2; i <= NF; i++) { group[$i] = FNR; seconds[FNR] = $1 } }
  FILENAME == ARGV[2] {
    key = ($1 in group) ? group[$1] : "new " $1
    if (!(key in members)) { members[key] = ""; weight[key] = ($1 in group) ? seconds[group[$1]] : default }
    members[key] = members[key] " " $1
  }
  END { for (key in members) print weight[key] members[key] }
' tests/timings.txt "$results/classes.txt" |
  sort -k1,1nr -k2 |
  awk -v shards="$shards" '
    {
      least = 1
      for (s = 2; s <= shards; s++) if (load[s] < load[least]) least = s
      load[least] += $1
      for (i = 2; i <= NF; i++) print least, $i
    }
  ' >"$results/shards.txt"
shards=$(cut -d' ' -f1 "$results/shards.txt" | sort -u | wc -l)

echo "Test classes: $(grep -c . "$results/classes.txt"); processes: $shards, of $threads threads each."
start=$SECONDS
for shard in $(seq "$shards"); do
  others=$(awk -v shard="$shard" '$1 != shard { print $2 }' "$results/shards.txt")
  (
    status=0
    # shellcheck disable=SC2086 # the class names hold no spaces
    "${runner[@]}" --no-ansi --max-threads "$threads" "$@" ${others:+--filter-not-class $others} \
      --results-directory "$PWD/$results" --report-xunit-xml --report-xunit-xml-filename "shard-$shard.xml" \
      >"$results/shard-$shard.log" 2>&1 || status=$?
    echo "$status" >"$results/shard-$shard.status"
    echo "Process $shard of $shards ended after $(((SECONDS - start) / 60))m $(((SECONDS - start) % 60))s with exit code $status."
  ) &
done
wait

passed=0 failed=0 skipped=0 faults=()
for shard in $(seq "$shards"); do
  log=$results/shard-$shard.log status=$(cat "$results/shard-$shard.status")
  read -r shard_passed shard_failed shard_skipped < <(awk '
    $1 == "succeeded:" { passed = $2 } $1 == "failed:" { failed = $2 } $1 == "skipped:" { skipped = $2 }
    END { print passed + 0, failed + 0, skipped + 0 }' "$log")
  # A process that ends badly without naming a failed test (it crashed, say) counts as one failure itself.
  [ "$status" = 0 ] || [ "$shard_failed" -gt 0 ] || shard_failed=1
  passed=$((passed + shard_passed)) failed=$((failed + shard_failed)) skipped=$((skipped + shard_skipped))
  [ "$status" = 0 ] || faults+=("$shard")
done

for shard in "${faults[@]}"; do
  echo
  echo "Process $shard failed, exit code $(cat "$results/shard-$shard.status"), saying:"
  cat "$results/shard-$shard.log"
done
echo
echo "$passed passed, $failed failed, $skipped skipped"
[ ${#faults[@]} -eq 0 ]
