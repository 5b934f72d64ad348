# Shared by ./play, ./lab, ./test and ./publish, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# quietly VERB PROJECT [OPTION...] runs dotnet on a project or the solution, and says nothing unless that fails.
quietly() {
    verb=$1 project=$2
    shift 2
    output=$(dotnet "$verb" "$root/$project" --configuration Release --verbosity quiet "$@" 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

build() {
    quietly build "$1"
}
