namespace Tamsolt.Project.Game;

/// <summary>The screen that the player sees when no level is being played.</summary>
public interface IGameHomeScreen : IBaseScreen;
