layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 projection;

out vec2 place;
out vec4 paint;

void main()
{
    place = uv;
    paint = color;
    gl_Position = projection * vec4(position, 1.0);
}
