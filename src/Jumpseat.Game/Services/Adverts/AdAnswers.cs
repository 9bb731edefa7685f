namespace Jumpseat.Game.Services;

/// <summary>Answers a provider's requests a moment later, as a real one would, and carries them across scene loads.</summary>
sealed class AdAnswers
{
    const float AnswerSeconds = 0.5f;

    Courier? courier;

    public bool IsStarted => courier != null;

    public void Start() => courier ??= Scenes.Kept.Child("Advert answers").Add(new Courier());

    public void Later(Action callback) => courier?.CallAfter(AnswerSeconds, callback);

    sealed class Courier : Component;
}
