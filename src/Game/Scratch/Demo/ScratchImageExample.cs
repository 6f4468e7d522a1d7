/*
 * Runs the game as an endless round: deal, wait for a win, show the prize, deal again.
 * OnFirstFrame ties the shared controls to the brushes and listens to the cards, then starts Play.
 * The first scratch on a card locks the others, and its completion calls Present, which sets
 * _isWon; Play polls that flag each frame. Card flights are separate routines, one per card at
 * most, kept in _moves. _places and _moves share their indices with images.
 */
namespace Tamsolt.Project.Scratch;

/// <summary>The demonstration: cards fly in, one is scratched with a brush that sliders shape, and the others fly away.</summary>
public sealed partial class ScratchImageExample : Component
{
    /// <summary>
    /// Counted from the win, so it includes the flight of one second and leaves the prize on show
    /// for about three.
    /// </summary>
    private const float PrizeTime = 4;

    private readonly float appearSpeed = 1;
    private readonly float appearDelay = 0.5f;
    private readonly float downShift = 800;

    private SceneObject[] itemsToEnable = [];
    private ScratchImage[] images = [];
    private ScratchSprite coin = null!;
    private Vector2 completeCardPosition;
    private Curve appearCurve = null!;
    private Curve disappearCurve = null!;
    private Curve moveToCompleteCurve = null!;
    private RangeSliders sizeSliders = null!;
    private RangeSliders spacingSliders = null!;
    private RangeSliders rotationSliders = null!;
    private Toggle alignWithDirection = null!;
    private Button[] brushButtons = [];

    private Vector2[] _places = [];
    private Routine?[] _moves = [];
    private bool _isWon;

    private Vector2 Down => new(0, -downShift);

    protected override void OnFirstFrame()
    {
        // Has to come before Play starts, because Deal moves the cards away from these places.
        _places = Array.ConvertAll(images, image => CardOf(image).AnchoredPosition);
        _moves = new Routine?[images.Length];
        Bind(coin.Brush);
        foreach (var image in images)
        {
            Bind(image.Brush);
            image.OnStartScratching += () => LockAllBut(image);
            image.OnScratchComplete += () => Present(image);
        }

        StartRoutine(Play());
    }

    /// <summary>A card is its cover together with the prize beneath.</summary>
    private static Transform CardOf(ScratchImage image) => image.Transform.Parent!;

    private void Bind(Brush brush)
    {
        sizeSliders.Bind(brush.Size);
        spacingSliders.Bind(brush.Spacing);
        rotationSliders.Bind(brush.Rotation);
        // The event tells only of later changes, so the present state is copied first.
        brush.AlignWithDirection = alignWithDirection.IsOn;
        alignWithDirection.onValueChanged += isOn => brush.AlignWithDirection = isOn;
        foreach (var button in brushButtons)
            button.onClick += () => brush.BrushTexture = StampOn(button).Sprite;
    }

    private IEnumerator<Wait> Play()
    {
        while (true)
        {
            Deal();
            while (!_isWon)
                yield return Wait.Frame;
            yield return Wait.Seconds(PrizeTime);
        }
    }

    private void Deal()
    {
        _isWon = false;
        // Prize items go before the cards return, or they would show during the new round.
        ShowPrizeItems(false);
        coin.Clear();
        for (var i = 0; i < images.Length; i++)
        {
            // Set before the move starts, since MoveRoutine takes its start from here. The card
            // waits below through its delay: 0, 0.5 and 1 second for the three cards.
            CardOf(images[i]).AnchoredPosition = _places[i] + Down;
            Move(i, _places[i], appearCurve, appearDelay * i);
            // Undoes LockAllBut, which left the losing cards deaf to pointers.
            images[i].RaycastTarget = true;
            images[i].Clear();
        }
    }

    private void LockAllBut(ScratchImage chosen)
    {
        foreach (var image in images)
            image.RaycastTarget = image == chosen;
    }

    private void Present(ScratchImage winner)
    {
        _isWon = true;
        for (var i = 0; i < images.Length; i++)
        {
            var (target, curve) = images[i] == winner
                ? (completeCardPosition, moveToCompleteCurve)
                : (_places[i] + Down, disappearCurve);
            // Every card reports its arrival, and showing the items again changes nothing. The
            // flights start together and last equally long.
            Move(i, target, curve, 0, () => ShowPrizeItems(true));
        }
    }

    private void ShowPrizeItems(bool value) => Array.ForEach(itemsToEnable, item => item.SetActive(value));

    /// <summary>Takes over from the card's last move: a quick player wins before every card has arrived.</summary>
    private void Move(int index, Vector2 target, Curve curve, float delay, Action? onArrived = null)
    {
        // Two routines on one card would both write its position. A stopped move also never calls
        // its onArrived.
        _moves[index]?.Stop();
        _moves[index] = StartRoutine(MoveRoutine(CardOf(images[index]), target, curve, delay, onArrived));
    }

    private IEnumerator<Wait> MoveRoutine(Transform card, Vector2 target, Curve curve, float delay, Action? onArrived)
    {
        var start = card.AnchoredPosition;
        yield return Wait.Seconds(delay);
        for (var t = 0f; t < 1; t += Time.Delta * appearSpeed)
        {
            card.AnchoredPosition = Vector2.Lerp(start, target, curve.Evaluate(t));
            yield return Wait.Frame;
        }

        // The loop ends when t passes 1, so its last step falls short of the target. This one
        // lands on the curve's end.
        card.AnchoredPosition = Vector2.Lerp(start, target, curve.Evaluate(1));
        onArrived?.Invoke();
    }
}
