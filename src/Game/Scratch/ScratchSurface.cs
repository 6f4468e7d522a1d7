using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>A cover that fingers rub away: each drag stamps its newest segment into the sprite's mask.</summary>
public abstract class ScratchSurface : Image, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private readonly Dictionary<int, MeshBuilder> _builders = [];
    private readonly float _fillTextureDownscaleFactor = 0.1f;
    private Brush _brush = new();
    private MaskView? _tempImage;
    private MaskTexture? _maskTarget;
    private SKRect _maskedArea;

    protected MaskTexture? _fillTexture;

    public Brush Brush
    {
        get => _brush;
        set => _brush = value ?? throw new ArgumentException("Null brush is not allowed");
    }

    /// <summary>The size of the copy that is measured, relative to the mask.</summary>
    public float FillTextureDownscaleFactor { get => _fillTextureDownscaleFactor; init => _fillTextureDownscaleFactor = value; }

    public MaskView? TempImage { get => _tempImage; set => _tempImage = value; }

    /// <summary>Null before the first frame, without a sprite, and on a surface of less than a pixel.</summary>
    public MaskTexture? MaskTarget => _maskTarget;

    protected abstract MeshBuilderPool BuildersPool { get; }

    /// <summary>The part of the draw space that the mask spans.</summary>
    protected virtual SKRect MaskArea => SKRect.Create(Transform.Size.X, Transform.Size.Y);

    protected virtual Vector2 MaskSize => Transform.Size;

    protected Vector2 MeasuringSize => MaskSize * FillTextureDownscaleFactor;

    public void OnPointerDown(PointerEvent pointer) => OnPointerDown(pointer.PointerId);

    public void OnDrag(PointerEvent pointer)
    {
        if (GetLocalPosition(pointer) is { } position)
            OnDrag(pointer.PointerId, position);
        else
            _builders.GetValueOrDefault(pointer.PointerId)?.ClearPrevious(fullClear: true);
    }

    public void OnPointerUp(PointerEvent pointer) => OnPointerUp(pointer.PointerId);

    /// <summary>Starts a fresh stroke, even if the end of this pointer's last one never arrived.</summary>
    public void OnPointerDown(int pointerId)
    {
        OnPointerUp(pointerId);
        var builder = _builders[pointerId] = BuildersPool.Allocate();
        builder.Brush = _brush;
    }

    /// <param name="position">In mask pixels from the middle of the mask, with Y pointing up.</param>
    public void OnDrag(int pointerId, Vector2 position)
    {
        if (!_builders.TryGetValue(pointerId, out var builder))
            return;

        builder.ClearPrevious(fullClear: false);
        builder.Append(Color.Black, 1, position);
        Draw(builder);
    }

    public void OnPointerUp(int pointerId)
    {
        if (_builders.Remove(pointerId, out var builder))
            BuildersPool.Release(builder);
    }

    /// <summary>Covers everything again.</summary>
    public virtual void Clear() => Fill(MaskTexture.White);

    /// <summary>Where the pointer is on the mask; null breaks the stroke until there is a place again.</summary>
    protected virtual Vector2? GetLocalPosition(PointerEvent pointer)
    {
        var area = MaskArea;
        if (!area.HasArea())
            return null;

        var point = ToDrawSpace(Transform.ScreenToLocal(pointer.Position));
        return new Vector2((point.X - area.MidX) / area.Width, (area.MidY - point.Y) / area.Height) * MaskSize;
    }

    /// <summary>A piece of a stroke has been stamped into the mask, though it may have changed nothing.</summary>
    protected virtual void OnScratched(MaskTexture mask)
    {
    }

    protected void Fill(byte value)
    {
        if (_maskTarget is null || _maskTarget.Uniform == value)
            return;

        _maskTarget.Fill(value);
        SetDirty();
        TempImage?.SetDirty();
    }

    protected override void OnFirstFrame()
    {
        Material = Runtime.Current.Assets.Create<ScratchMaterial>(ScratchAssets.CoverShader);
        CreateRenderTarget();
    }

    protected override void OnLayout() => CreateRenderTarget();

    protected override void OnTeardown()
    {
        Material?.Dispose();
        base.OnTeardown();
        _maskTarget?.Dispose();
        _fillTexture?.Dispose();
        _maskTarget = _fillTexture = null;
    }

    private void Draw(MeshBuilder builder)
    {
        if (_maskTarget is null || builder.Mesh is null || builder.Brush.Material is not { } material)
            return;

        var touched = material.Draw(builder.Mesh, _maskTarget);
        if (touched.HasArea())
        {
            SetDirty(touched.Transformed(_maskTarget.StretchedOver(_maskedArea)));
            TempImage?.SetDirty();
        }

        OnScratched(_maskTarget);
    }

    /// <summary>Gives the surface a mask of its present size, into which what was scratched so far is stretched.</summary>
    private void CreateRenderTarget()
    {
        if (Material is not ScratchMaterial material || Sprite is null || MaskSize is not { X: >= 1, Y: >= 1 } size)
            return;

        var previous = _maskTarget;
        if (previous?.Size == FillCalculationUtility.ToPixels(size) && _maskedArea == MaskArea)
            return;

        _maskTarget = new MaskTexture(FillCalculationUtility.ToPixels(size));
        if (previous is not null)
            _maskTarget.CopyFrom(previous);
        previous?.Dispose();

        BreakStrokes();
        material.Set(PropertyIds.Mask, _maskTarget);
        material.Set(PropertyIds.Rect, _maskedArea = MaskArea);
        TempImage?.Mask = _maskTarget;
    }

    private void BreakStrokes()
    {
        foreach (var builder in _builders.Values)
            builder.ClearPrevious(fullClear: true);
    }
}
