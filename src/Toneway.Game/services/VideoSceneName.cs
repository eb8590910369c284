/*
 * Names the places as constants whose text is their own identifier, taken by nameof, so renaming a
 * member also changes the string its users get.
 */
namespace Ludra;

/// <summary>The places where a rewarded video is offered.</summary>
public static class VideoSceneName
{
    public const string unknown = nameof(unknown);
    public const string music_unlock_home = nameof(music_unlock_home);
    public const string music_unlock_list = nameof(music_unlock_list);
    public const string music_unlock_win = nameof(music_unlock_win);
    public const string music_unlock_lose = nameof(music_unlock_lose);
    public const string review = nameof(review);
    public const string get_coins = nameof(get_coins);
}
