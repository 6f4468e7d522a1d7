namespace Tamsolt.Project.Services;

/// <summary>The system's way of passing a picture on.</summary>
public interface IShareSheet
{
    /// <param name="fileName">What to call the picture. It never decides where it goes.</param>
    /// <param name="png">The picture's file.</param>
    ShareResult Share(string fileName, ReadOnlySpan<byte> png);
}
