#!/usr/bin/env bash
# Makes the models, their pictures, the scenery and the sounds under content/; everything when no family is named.
# Options go to the Forge: ./forge.sh --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/needs.sh"

need_dotnet
need_packages vorbis-tools

cd "$root"
log=$(dotnet build tools/Tarnwing.Forge --configuration Release --verbosity quiet 2>&1) \
  || fail "the build failed:"$'\n'"$log"
exec dotnet artifacts/bin/Tarnwing.Forge/release/forge.dll "$@"
