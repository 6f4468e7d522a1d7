namespace Tamsolt.Project.Toolkit;

/// <summary>Arithmetic that stops at the end of its range, for numbers that come from a server or a saved file.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Multiply(int a, int b) => int.CreateSaturating((long)a * b);
}
