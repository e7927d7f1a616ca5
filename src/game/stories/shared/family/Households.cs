namespace Bunting.Game.Stories.Shared;

/// <summary>Who comes to a child's party.</summary>
static class Households
{
    extension(Names child)
    {
        /// <summary>He then takes the mother's part, and carries the cake.</summary>
        public bool HasOnlyFather => child == Names.Tikko;
    }
}
