/// <summary>The outcome of a load.</summary>
public enum ResultState
{
    None,
    Success,
    Fail,
}
