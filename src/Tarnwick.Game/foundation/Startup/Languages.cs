namespace Tarnwick.Game;

/// <summary>A value's name is the language's name in the localization table.</summary>
enum Languages
{
    Russian,
    Portuguese,
    English,
    Turkish,
    French,
    German,
    Spanish,
    Thai,
    Japanese,
}
