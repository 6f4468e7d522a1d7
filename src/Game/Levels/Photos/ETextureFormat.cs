namespace Tamsolt.Project.Levels;

public enum ETextureFormat
{
    /// <summary>Opaque.</summary>
    RGB24,

    /// <summary>As clear as the camera's background where nothing is drawn.</summary>
    RGBA32,
}
