namespace VL;

public enum WWWLoaderResultStatus
{
    Success,
    Fail,
}

/// <summary>How a request ended: the body on success, the error's text on failure.</summary>
public sealed record WWWLoaderResult(WWWLoaderResultStatus Status, string Result)
{
    public bool Succeeded => Status == WWWLoaderResultStatus.Success;
}
