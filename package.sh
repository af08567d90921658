#!/usr/bin/env bash
# Makes archives in dist/ that run without .NET: for the systems named, or else for all three.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/needs.sh

need_dotnet
need_packages zip

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
version=$(dotnet msbuild src/Tarnwing.Desktop -getProperty:Version)

for system in "$@"; do
  name=tarnwing-$version-$system
  rm -rf "dist/$name" "dist/$name.zip" "dist/$name.tar.gz"
  dotnet publish src/Tarnwing.Desktop --runtime "$system" --self-contained --output "dist/$name" --verbosity quiet \
    --artifacts-path artifacts/package -p:PublishReadyToRun=true -p:DebugType=embedded
  rm -f "dist/$name"/*.pdb
  cp README.md "dist/$name"

  case $system in
    win-*) archive=$name.zip && (cd dist && zip -qr "$archive" "$name") ;;
    *) archive=$name.tar.gz && tar -C dist -czf "dist/$archive" "$name" ;;
  esac
  rm -r "dist/$name"
  echo "dist/$archive"
done
