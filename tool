#!/usr/bin/env bash
# The developers' tools: odds, simulate, playtest, shots and bench. ./tool --help describes them.
source "$(dirname "$0")/build/prepare.sh"
build
bake
exec dotnet "$(program Tool)" "$@"
