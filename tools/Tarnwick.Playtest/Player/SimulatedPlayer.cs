using System.Runtime.CompilerServices;

namespace Tarnwick.Playtest;

/// <summary>Someone at the keyboard. They may read the game's state, but act only through the events that a window delivers.</summary>
sealed partial class SimulatedPlayer(RunningGame game)
{
    const float Patience = 10;
    const int FramesPerPress = 3;

    /// <summary>A short tap of a key or mouse button.</summary>
    public SimulatedPlayer Press(Key key)
    {
        Hold(key);
        game.Step(FramesPerPress);
        Release(key);
        game.Step(FramesPerPress);
        return this;
    }

    public SimulatedPlayer Hold(Key key)
    {
        Input.SendKey(key, isDown: true);
        return this;
    }

    public SimulatedPlayer Hold(Key key, float seconds) => Hold(key).Wait(seconds).Release(key).Wait(0.05f);

    public SimulatedPlayer Release(Key key)
    {
        Input.SendKey(key, isDown: false);
        return this;
    }

    public SimulatedPlayer Wait(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    public SimulatedPlayer Until(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        game.Until(condition, seconds, awaited);
        return this;
    }

    public SimulatedPlayer Type(string text)
    {
        Input.SendText(text);
        game.Step();
        return this;
    }

    public SimulatedPlayer Scroll(float notches)
    {
        Input.SendWheel(notches);
        game.Step(FramesPerPress);
        return this;
    }

    /// <summary>Whether the text of this key, or these very words, can be read on the screen.</summary>
    public bool Sees(string keyOrWords) => TextsSaying(keyOrWords).Any();

    public SimulatedPlayer UntilSees(string keyOrWords, float seconds = Patience) =>
        Until(() => Sees(keyOrWords), seconds, $"the text \"{keyOrWords}\"");

    static IEnumerable<Text> TextsSaying(string keyOrWords)
    {
        var words = Localization.Has(keyOrWords) ? Localization.Get(keyOrWords) : keyOrWords;
        return Situation.VisibleTexts().Where(text => text.Value.Contains(words)).OrderBy(text => text.Value.Length);
    }
}
