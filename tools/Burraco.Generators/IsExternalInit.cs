namespace System.Runtime.CompilerServices;

/// <summary>Lets records be written for the compiler's older standard library, which lacks it.</summary>
internal static class IsExternalInit;
