#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, runs every test and plays the balance through.
# Options go to the test runner, and skip the balance.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_dotnet
need_packages "${window_packages[@]}" xvfb xdotool openbox

dotnet format whitespace --folder --exclude artifacts --verify-no-changes \
  || fail "to mend the formatting, run: dotnet format whitespace --folder --exclude artifacts"
dotnet build --configuration Release --verbosity quiet -warnaserror

log=artifacts/test.log
status=0
dotnet artifacts/bin/Tarnwing.Tests/release/Tarnwing.Tests.dll -noColor "$@" | tee "$log" || status=$?
awk -F '[:,] +' '/ Total: .* Failed: / {
  print $2 - $6 - $8 - $10 " passed, " $4 + $6 " failed, " $8 + 0 " skipped"
}' "$log"

# The whole game's pace, played as a player would; only with the whole suite, as it takes about a minute.
if [ $# -eq 0 ]; then
  dotnet artifacts/bin/Tarnwing.Pilot/release/Tarnwing.Pilot.dll pace || status=$?
fi
exit "$status"
