namespace Jumpseat.Game.Flight;

/// <summary>A card on the screen that names a task and says how; the scene draws it.</summary>
public interface ITaskCard
{
    /// <summary>Hides the card for null.</summary>
    void Show(CrewTask? task);

    /// <summary>Says how many pieces of the chore are left; nothing for 0.</summary>
    void ShowCount(int count);
}
