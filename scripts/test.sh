#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds with warnings as errors and runs every test.
# Arguments go to "dotnet test": scripts/test.sh --filter Physics
set -euo pipefail
cd "$(dirname "$0")/.."

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and \"dotnet\" is not on the PATH." >&2; exit 1; }

skipped=()

install_packages() {
  command -v apt-get >/dev/null || return 1
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  "${as_root[@]}" apt-get update -qq >/dev/null &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >/dev/null
}

is_installed() { [ "$(dpkg-query -W -f '${db:Status-Status}' "$1" 2>/dev/null)" = installed ]; }

# need TRAIT COMMAND PACKAGE...: the tests marked [Trait("Needs", TRAIT)] use COMMAND, which these Debian packages bring.
need() {
  local trait=$1 tool=$2 missing=()
  shift 2
  if command -v dpkg-query >/dev/null; then
    for package in "$@"; do is_installed "$package" || missing+=("$package"); done
    [ ${#missing[@]} = 0 ] && return
    echo "Installing ${missing[*]}"
    install_packages "${missing[@]}" && return
  else
    command -v "$tool" >/dev/null && return
    missing=("$@")
  fi

  echo "Could not install: ${missing[*]}" >&2
  [ -z "${CI:-}" ] || exit 1
  echo "Skipping the tests that need $tool." >&2
  skipped+=("Needs!=$trait")
}

need Window Xvfb xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6
need Xz xz xz-utils
need Postgres initdb postgresql

dotnet restore -v quiet
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore -v quiet --nologo

# In CI the real-window tests play the published game, from another directory.
if [ -n "${CI:-}" ]; then
  TINKERFIELD_PUBLISHED=$(scripts/publish.sh)
  export TINKERFIELD_PUBLISHED
fi

filter=()
[ ${#skipped[@]} = 0 ] || filter=(--filter "$(IFS='&'; echo "${skipped[*]}")")
# One test project at a time: the real window must not be starved of frames by the others.
dotnet test -c Release --no-build --nologo -m:1 --blame-hang-timeout 10m --blame-hang-dump-type none ${filter[@]+"${filter[@]}"} "$@"
