namespace Tarnwick.Game;

/// <summary>Keeps the safe's code, drawn once for each game, and whether it has been opened.</summary>
sealed class SafeSaver() : RecordedQuestObject<SafeData>(SaveFilename)
{
    public const string SaveFilename = "Scene04_Safe";

    internal int _codeLength;
    internal SafeMiniGame _safeMiniGame = null!;

    public static void Clear() => SaveStore.Delete(SaveFilename);

    public override void Initialize()
    {
        base.Initialize();
        _safeMiniGame.OnInitialize();
    }

    public string GetCodeAsString() => string.Concat(Data.Code.Take(Data.CodeLength));

    public void OnOpenSafe() => Data.IsOpen = true;

    // Written at once, so that leaving without a save does not change the code.
    protected override SafeData NewData()
    {
        var data = new SafeData { CodeLength = _codeLength, Code = PasswordGenerator.GeneratePassword(_codeLength) };
        SaveStore.Save(SaveFilename, data);
        return data;
    }
}
