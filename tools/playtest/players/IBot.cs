namespace Trovix.Playtest;

/// <summary>Plays one mode of the game sensibly, through input alone.</summary>
internal interface IBot
{
    bool Plays(string scene);

    /// <summary>Makes one move, or none; a tick follows either way.</summary>
    void Move(Driver game);
}
