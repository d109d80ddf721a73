namespace Brask.Runtime;

/// <summary>The role of a captain.</summary>
public interface ICaptain;

/// <summary>The role of a crew member.</summary>
public interface IMinion;

/// <summary>The role of a gun.</summary>
public interface IGun;

/// <summary>The role of a shield.</summary>
public interface IShield;

/// <summary>The role of a hull.</summary>
public interface IBody;

/// <summary>The role of a figurehead.</summary>
public interface IHead;

/// <summary>The role of a sail.</summary>
public interface ISail;

/// <summary>The role of a stern piece.</summary>
public interface ITail;

/// <summary>The role of a pet.</summary>
public interface IPet;

/// <summary>The role of a flying escort.</summary>
public interface IUfo;
