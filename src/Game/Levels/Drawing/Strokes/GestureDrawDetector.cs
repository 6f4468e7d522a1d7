using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>The drawing surface: records each drag as a stroke, shows it, and has the drawing recognized when it ends.</summary>
public sealed partial class GestureDrawDetector
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>In canvas units. Less is a tap that slipped, which, blown up to size, could pass for a wrong answer.</summary>
    private const float SmallestDrawing = 48;

    [Inject] private readonly Recognizer _recognizer = null!;

    private readonly int _minLines = 1;
    private readonly int _maxLines = 1;
    private readonly RemoveStrategy _removeStrategy = RemoveStrategy.RemoveOld;
    private readonly bool _clearNotRecognizedLines;
    private readonly bool _fixedArea;
    private readonly List<UIPolylineGraphic> _lines = [];
    private UIPolylineGraphic _lineGraphic = null!;
    private SceneObject _handPanel = null!;
    private GameConfigs _gameConfigs = null!;
    private LevelsController? _levelsController;
    private GestureData _gestureData = new();
    private float _scoreToAccept = 0.5f;
    private float _currentLevelRecognitionFactor = 1;

    /// <summary>Counts the times the surface was switched off, so that an answer from before can be told and dropped.</summary>
    private int _round;

    private int _presses;

    /// <summary>True as a finger comes down on the surface, where a stroke may begin; false once none is down.</summary>
    public event Action<bool>? onPress;

    public event Action? onBeginDraw;

    /// <summary>Raised after each attempt; with <see cref="RecognitionResult.empty"/> for one that failed.</summary>
    public event Action<GestureData, RecognitionResult>? onRecognize;

    /// <summary>What a new drag does when the most strokes are kept already.</summary>
    public enum RemoveStrategy
    {
        RemoveOld = 10,
        ClearAll = 20,
    }

    public int MinLines { get => _minLines; init => _minLines = value; }

    public int MaxLines { get => _maxLines; init => _maxLines = value; }

    public RemoveStrategy WhenFull { get => _removeStrategy; init => _removeStrategy = value; }

    /// <summary>After a success, only the strokes that it took are kept.</summary>
    public bool ClearNotRecognizedLines { get => _clearNotRecognizedLines; init => _clearNotRecognizedLines = value; }

    /// <summary>Size and place on the surface count as well as the shape.</summary>
    public bool FixedArea { get => _fixedArea; init => _fixedArea = value; }

    private float ScoreToAccept => Math.Clamp(_scoreToAccept * _currentLevelRecognitionFactor, 0, 1);

    [Inject]
    public void Initialize(GameConfigs gameConfigs, LevelsController levelsController)
    {
        (_gameConfigs, _levelsController) = (gameConfigs, levelsController);
        _scoreToAccept = gameConfigs.RecognizeFactor;
        levelsController.onLevelItemSet += OnLevelItemSet;
    }

    public void ClearLines()
    {
        _gestureData = new GestureData();
        UpdateLines();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (++_presses == 1)
            onPress?.Invoke(true);
    }

    public void OnPointerUp(PointerEvent pointer) => EndPresses(_presses - 1);

    /// <summary>A tap draws nothing, and goes no further.</summary>
    public void OnPointerClick(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var kept = _gestureData.lines;
        if (kept.Count >= MaxLines)
            kept.RemoveRange(0, WhenFull is RemoveStrategy.ClearAll ? kept.Count : 1);
        kept.Add(new GestureLine { points = [pointer.PressPosition] });
        UpdateLines();

        _handPanel.SetActive(_gameConfigs.GetIsShowHandItem);
        onBeginDraw?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        _handPanel.Transform.Position = Projection.ScreenToWorld(pointer.Position);
        if (_gestureData.LastLine?.points[^1] != pointer.Position)
            Extend(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _handPanel.SetActive(false);
        Extend(pointer.Position);
        StartRoutine(OnEndDragRoutine());
    }

    protected override void OnBecameInactive()
    {
        _round++;
        _handPanel.SetActive(false);
        EndPresses(0);
    }

    protected override void OnTeardown() => _levelsController?.onLevelItemSet -= OnLevelItemSet;

    /// <summary>Tries all the strokes, then ever fewer of the latest, until some are recognized.</summary>
    private IEnumerator<Wait> OnEndDragRoutine()
    {
        var (round, strokes) = (_round, _gestureData.lines.ToArray());
        if (strokes.Length == 0)
            onRecognize?.Invoke(_gestureData, RecognitionResult.empty);

        for (var size = strokes.Length; size >= Math.Max(1, MinLines); size--)
        {
            var attempt = new GestureData { lines = [.. strokes[^size..]] };
            var query = attempt.MapPoints(point => FixedArea ? RealToLine(point) : point);
            var result = RecognitionResult.empty;
            var isMeant = Recognizer.CalcRect(attempt.MapPoints(Transform.ScreenToLocal)).Width >= SmallestDrawing;
            using var search = _recognizer.RecognizeRoutine(query, found => result = found, normalizeScale: !FixedArea);
            while (isMeant && search.MoveNext())
                yield return search.Current;
            if (round != _round)
                yield break;

            var isAccepted = result.gesture is not null && result.score.score >= ScoreToAccept;
            onRecognize?.Invoke(attempt, isAccepted ? result : RecognitionResult.empty);
            if (!isAccepted)
                continue;

            if (ClearNotRecognizedLines)
            {
                _gestureData = attempt;
                UpdateLines();
            }

            yield break;
        }
    }

    /// <summary>A surface that is switched off hears no more of the fingers that are down on it.</summary>
    private void EndPresses(int left)
    {
        var wasPressed = _presses > 0;
        _presses = Math.Max(0, left);
        if (wasPressed && _presses == 0)
            onPress?.Invoke(false);
    }

    private void Extend(Vector2 screenPoint)
    {
        if (!_gestureData.HasLines)
            return;

        _gestureData.LastLine.points.Add(screenPoint);
        _lines[_gestureData.lines.Count - 1].AddPoint(RealToLine(screenPoint));
    }

    private void UpdateLines()
    {
        var strokes = _gestureData.lines;
        while (_lines.Count < strokes.Count)
            _lines.Add(_lines.Count == 0 ? _lineGraphic : _lineGraphic.Clone(_lineGraphic.Transform.Parent));
        for (var i = 0; i < _lines.Count; i++)
            _lines[i].Points = i < strokes.Count ? strokes[i].points.ConvertAll(RealToLine) : [];
    }

    /// <summary>A point of the screen as fractions of the surface; one outside it comes to lie on the edge.</summary>
    private Vector2 RealToLine(Vector2 screenPoint) =>
        Vector2.Clamp((Transform.ScreenToLocal(screenPoint) - Transform.Rect.Min) / Transform.Size, Vector2.Zero, Vector2.One);

    private void OnLevelItemSet(int levelIndex, ILevelItem? level)
    {
        if (level is IRecognizeLevelItem drawingLevel)
            _currentLevelRecognitionFactor = drawingLevel.RecognizeFactor;
    }
}
