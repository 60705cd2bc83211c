namespace Vorlane.Tovalin.Tests;

/// <summary>A test that needs an X server, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux";
}
