namespace Game.Stories.CookingCake.Cakes;

/// <summary>One step in making a cake. The full name and the numbers are part of the saved file.</summary>
public enum RecipeAction { BuildLayer, SetCream, PlaceDecoration, PlaceFinalDecoration, PlaceCandles }
