namespace Dunmoral.Obrel;

/// <summary>The processor architecture of the running process.</summary>
public enum ABI
{
    ARMv7,
    ARM64,
    x86,
    x86_64,
    ARM = ARMv7,
    ARM32 = ARMv7,
    ARMv8 = ARM64,
}
