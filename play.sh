#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: ./play.sh --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"

need_dotnet
need_packages "${window_packages[@]}"

# Compiled ahead of time, as the archives are, the game starts sooner than a build that compiles as it runs.
log=$(dotnet publish "$root/src/Tarnwing.Desktop" --configuration Release -p:PublishReadyToRun=true --verbosity quiet 2>&1) \
  || fail "the build failed:"$'\n'"$log"
exec dotnet "$root/artifacts/publish/Tarnwing.Desktop/release/tarnwing.dll" "$@"
