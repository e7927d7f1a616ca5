/*
 * Tells the kinds of fruit apart, so the basket can match bunches.
 */
namespace Stories.Childrens.Field.Juice;

public enum GreensType { Apple, Cherry, Carrot, Raspberries, Strawberries }
