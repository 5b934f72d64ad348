# Shared by ./play, ./lab and ./test, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Restores and builds a project or the solution, and says nothing unless that fails.
build() {
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}
