// What one camera sees by; mirrors ViewBlock.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec4 eye;      // w: the thinnest outline, at a distance of 1
    vec4 toLight;
    vec4 halfway;
    vec4 rimSide;
    vec4 light;
    vec4 shade;
    vec4 rim;
    vec4 haze;
    vec4 hazeSpan; // where it starts, and 1 over its depth
};
