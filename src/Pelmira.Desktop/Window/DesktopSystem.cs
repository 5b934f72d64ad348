namespace Pelmira.Desktop;

/// <summary>The system that the game runs on, as a player would name it.</summary>
public static class DesktopSystem
{
    public static string Name { get; } =
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Desktop";
}
