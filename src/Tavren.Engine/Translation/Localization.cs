namespace Tavren.Engine.Translation;

public static class Localization
{
    /// <summary>The current language's name, such as "English". A run begins in the first one listed.</summary>
    public static string Language
    {
        get => State.Glossary.Languages[State.Index].Name;
        set
        {
            State.Index = IndexOf(value) is >= 0 and var index ? index : throw new ArgumentException($"No texts in {value}.");
            LanguageChanged.Invoke();
        }
    }

    public static string LanguageCode => State.Glossary.Languages[State.Index].Code;
    public static Signal LanguageChanged => State.Changed;

    private static Choice State => Runtime.State<Choice>();

    public static bool HasLanguage(string name) => IndexOf(name) >= 0;

    /// <summary>A term in the first language listed, which every text has, whatever the current one.</summary>
    public static string TranslateInFirst(string term) =>
        State.Glossary.Terms.TryGetValue(term, out var texts) ? texts[0] : Translate(term);

    /// <summary>A term in the current language, with each {Name} in it replaced by that parameter.</summary>
    public static string Translate(string term, TextParameters? parameters = null)
    {
        var state = State;
        if (!state.Glossary.Terms.TryGetValue(term, out var texts))
        {
            if (state.Missed.Add(term))
                Log.Error($"There is no text for the term {term}.");
            return term;
        }

        return parameters?.Apply(texts[state.Index]) ?? texts[state.Index];
    }

    private static int IndexOf(string name) => State.Glossary.Languages.Select(language => language.Name).ToList().IndexOf(name);

    private sealed class Choice
    {
        public Glossary Glossary { get; } = Glossary.Of(Assets.Content);
        public Signal Changed { get; } = new();
        public HashSet<string> Missed { get; } = [];
        public int Index { get; set; }
    }
}
